/*
 * Shows the opening logos, the first step of the loader's Load routine, which waits for ShowLogos
 * to end before it shows the gauge. ChooseLogos picks the group with or without a partner, and
 * ShowLogos plays that group's animators, holds it and fades it out.
 */
using Ombrisk.BuildTools;
using TallOrder.Engine.UI;

namespace Ombrisk.Core;

public sealed partial class Loader
{
    public const string LogoState = "Logo";

    private const float LogoSeconds = 1;
    private const float LogoFadeSeconds = 1;

    public required LogoOmbriskOnly _logoOmbriskOnly;
    public required LogoWithPartner _logoWithParnter;

    /// <summary>One logo. Its animator has the state <see cref="LogoState"/>.</summary>
    public sealed record LogoInfo(Animator _animator, Image _mainLogo, IReadOnlyList<Image> _subLogos);

    public sealed record LogoOmbriskOnly(Group _canvasGroup, LogoInfo _ombrisk);

    public sealed record LogoWithPartner(Group _canvasGroup, LogoInfo _ombrisk, LogoInfo _partner);

    private Routine ShowLogos()
    {
        var (group, logos) = ChooseLogos();
        // Both groups are set, so the one not chosen is hidden whatever state the scene left it
        // in.
        foreach (var each in new[] { _logoOmbriskOnly._canvasGroup, _logoWithParnter._canvasGroup })
            (each.Object.Active, each.Alpha) = (each == group, each == group ? 1 : 0);
        yield return Wait.NextFrame;

        Array.ForEach(logos, logo => logo._animator.CrossFade(LogoState));
        yield return Wait.Seconds(LogoSeconds);
        while (group.Alpha > 0)
        {
            yield return Wait.NextFrame;
            // Scaled by frame time: at 60 frames a second alpha falls by 1/60 a frame, so the fade
            // takes about a second at any rate.
            group.Alpha -= Clock.Delta / LogoFadeSeconds;
        }
    }

    private (Group, LogoInfo[]) ChooseLogos()
    {
        if (BuildSetting.PartnerLogo is not { } picture)
            return (_logoOmbriskOnly._canvasGroup, [_logoOmbriskOnly._ombrisk]);

        var (group, maker, partner) = _logoWithParnter;
        // The partner's main and smaller images all take the same picture at its own size; the
        // maker's are left alone.
        foreach (var image in partner._subLogos.Append(partner._mainLogo))
            (image.Sprite, image.Rect.Size) = (picture, picture.Size);
        return (group, [maker, partner]);
    }
}
