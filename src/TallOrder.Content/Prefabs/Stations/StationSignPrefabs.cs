/*
 * Makes the two signs that stations share, a pulsing lamp and a bobbing label, and the two-state
 * graph behind switched animations. Switched compares the animator's On flag in both directions,
 * so a station only sets the flag and the graph follows. The lamp uses it here, and the food
 * machine uses it for cooking.
 */
using Ombrisk.Localize;
using TallOrder.Content.Models;
using TallOrder.Engine.UI;
using TallOrder.Stations;

namespace TallOrder.Content.Prefabs;

/// <summary>The lamp that shows that somebody serves, and the label over a full stack.</summary>
internal static class StationSignPrefabs
{
    /// <summary>
    /// Dark hides the lamp by scaling it to zero. Lit multiplies the scale, which swings between
    /// 1.06 at time 0.25 and 0.94 at 0.75.
    /// </summary>
    private static readonly AnimatorGraph LampGraph = Switched(
        off: new AnimatorState("Dark", Clip: (bones, _) => bones[0].Scale = Vector3.Zero, Seconds: 0.01f),
        on: new AnimatorState("Lit", 1.4f, (bones, time) => bones[0].Scale *= 1 + 0.06f * float.SinPi(time * 2))
        {
            Loops = true,
        }
    );

    private static readonly AnimatorGraph FullGraph = new()
    {
        States =
        [
            new("Bob", 1.2f, (bones, time) => bones[0].Offset = Vector3.Up * 0.07f * float.SinPi(time * 2))
            {
                Loops = true,
            },
        ],
    };

    /// <summary>A graph that follows the stations' "On" flag.</summary>
    public static AnimatorGraph Switched(AnimatorState off, AnimatorState on) =>
        new()
        {
            States = [off, on],
            Transitions =
            [
                new(off.Name, on.Name, animator => animator.GetBool(StationSigns.On)),
                new(on.Name, off.Name, animator => !animator.GetBool(StationSigns.On)),
            ],
        };

    public static Animator Lamp(StationFrame frame, Vector3 at)
    {
        // Hangs under the shell and is mirrored with the models.
        var glow = frame.Shell.AddMesh("Lamp", CounterModels.LitLamp, at, Material.Shadowless);
        return glow.Add(new Animator(LampGraph, glow));
    }

    /// <summary>Hidden until the station shows it.</summary>
    public static SceneObject Full(StationFrame frame, Vector3 at)
    {
        // Place flips only the position, so the text stays readable on a mirrored station.
        var sign = frame.Place("Full", at);
        sign.Active = false;
        // Moves the sign itself, and the canvas beneath it follows.
        sign.Add(new Animator(FullGraph, sign));
        var label = WorldCanvas
            .Under(sign, WorldCanvasKind.Balloon, 160, 60)
            .AddRect("Text", Place.Fill())
            .Add(
                new Label
                {
                    FontSize = 46,
                    MinFontSize = 34,
                    Color = Palette.White,
                    Style = new TextStyle(Palette.Tomato.Darker(0.25f), 0.14f),
                }
            );
        LocaleHelper.Localize(label, "Max");
        return sign;
    }
}
