namespace TallOrder.UI;

// How the HUD's buttons make their entrance.
public sealed partial class UIManager
{
    private const float ButtonShowDelay = 0.2f;
    private const float ButtonShowSeconds = 0.5f;

    /// <summary>A button's scale over its entrance.</summary>
    public Curve _buttonShowCurve = new(new CurveKey(0, 0, 0, 3), new CurveKey(0.6f, 1.25f), new CurveKey(1, 1));

    /// <summary>Lets a button grow from nothing. It does not switch the button on.</summary>
    public void PopIn(SceneObject button) => StartRoutine(nameof(ShowBtn), ShowBtn(button));

    /// <summary>Brings in a hidden button with a pop and a sparkle. One that is shown already is left alone.</summary>
    public void Introduce(SceneObject button, CanvasParticles sparkle)
    {
        if (button.Active)
            return;
        PopIn(button);
        button.Active = true;
        sparkle.Replay();
    }

    private Routine ShowBtn(SceneObject button)
    {
        button.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(ButtonShowDelay);
        for (var time = 0f; time < ButtonShowSeconds; time += Clock.Delta)
        {
            button.LocalScale = new Vector3(_buttonShowCurve.At(time / ButtonShowSeconds));
            yield return Wait.NextFrame;
        }
        button.LocalScale = Vector3.One;
    }
}
