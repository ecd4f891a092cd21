/*
 * Adds decorative effects to a scene object: turning light rays, confetti and sparkles. Each
 * method makes a child at the given place and puts a component on it, which then drives the
 * motion, so a screen need not update anything per frame. Rays and sparkles need no further call
 * here, while confetti bursts when Play is called on the returned component.
 */
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;

namespace TallOrder.Content.Screens;

public static partial class Kit
{
    private const float RaysDegreesASecond = 14;

    /// <summary>
    /// Passed to the particles of every AddConfetti call, so a change here alters confetti on all
    /// screens.
    /// </summary>
    private static readonly Emitter Confetti = new()
    {
        Burst = 70,
        Lifetime = (1.3f, 2.1f),
        Speed = (600, 1700),
        Angle = (0, 75),
        Gravity = new Vector3(0, -1100, 0),
        Drag = 2.4f,
        Size = (18, 30),
        Spin = (-420, 420),
        Colors = [Palette.Tomato, Palette.Cheese, Palette.Sky, Palette.Berry, Palette.Mint, Palette.White],
    };

    extension(SceneObject parent)
    {
        /// <summary>Beams of light that turn slowly. Add it before the reward that it goes behind.</summary>
        public SceneObject AddRays(Place place, Color color)
        {
            var rays = parent.AddImage(Surfaces.Rays, place).Tinted(color).Object;
            rays.AddImage(Surfaces.Glow, Place.Fill()).Tinted(color.Lighter(0.4f));
            rays.Add(new Turning(RaysDegreesASecond));
            return rays;
        }

        /// <summary>A burst from the middle of the place, at every <see cref="CanvasParticles.Play"/>.</summary>
        public CanvasParticles AddConfetti(Place place, bool playsOnEnable = false) =>
            parent
                .AddRect("Confetti", place)
                .Add(new CanvasParticles(Surfaces.Confetto, Confetti) { PlaysOnEnable = playsOnEnable });

        /// <summary>Twinkles that come and go around the middle of the place.</summary>
        public CanvasParticles AddSparkles(Place place, Color color)
        {
            var home = parent.AddRect("Sparkles", place);
            // Only the width counts: a place 200 wide gives 100, and so an emitter radius of 70 to
            // 100.
            var radius = home.Rect.Bounds.Width / 2;
            var twinkles = new Emitter
            {
                Rate = 6,
                Lifetime = (0.6f, 1.1f),
                Radius = (radius * 0.7f, radius),
                Direction = Vector3.Forward,
                Angle = 90,
                Speed = 12,
                Size = (22, 44),
                SizeOverLife = float.SinPi,
                Colors = [color],
            };
            return home.Add(new CanvasParticles(Surfaces.Sparkle, twinkles));
        }
    }

    private sealed class Turning(float degreesASecond) : Component
    {
        /// <summary>
        /// Computed from the clock rather than added up per frame, so frame rate cannot make it
        /// drift and all rays turn in step. At 14 degrees a second, 30 seconds gives -420, which
        /// the remainder brings to -60.
        /// </summary>
        protected override void OnFrame() =>
            Object.LocalEuler = new Vector3(0, 0, (float)(-Clock.UnscaledNow * degreesASecond % 360));
    }
}
