/*
 * Builds the particle effects that play on and around people. Two white meshes are made once and
 * shared, and each method lays one or two layers of them over an emitter that sets amount, spread
 * and colour. A Rate gives a steady stream, while a Burst throws its particles out together. Each
 * call returns a new effect, and the star layers all pass through one helper that adds their spin.
 */
namespace TallOrder.Content.Models;

/// <summary>The puffs and twinkles that go with people.</summary>
public static class PersonEffects
{
    /// <summary>
    /// White, so that the colours listed in an emitter show as they are; a coloured mesh would mix
    /// with the tint.
    /// </summary>
    private static readonly Mesh Puff = Modeller.Mesh(m => m.Sphere(0.5f, Color.White, 6).Tinted().Glowing(0.55f));

    /// <summary>
    /// The star is flat, so a mirrored copy backs it and it stays visible from behind while it
    /// spins.
    /// </summary>
    private static readonly Mesh Twinkle = Modeller.Mesh(m =>
        m.Sticker(Outline.Star(0.5f, 0.2f, 4), Color.White).MirroredZ().Tinted().Glowing()
    );

    /// <summary>Kicked up by running feet.</summary>
    public static ParticleEffect Dust() =>
        new(
            new ParticleLayer(
                Puff,
                new Emitter
                {
                    Rate = 11,
                    Lifetime = 0.45f,
                    Radius = 0.14f,
                    Speed = 0.6f,
                    Angle = (30, 85),
                    Size = (0.2f, 0.34f),
                    Colors = [Palette.White],
                }
            )
        )
        {
            // Waits to be started, since its owner may be standing still when the effect is
            // enabled.
            PlaysOnEnable = false,
        };

    /// <summary>A few sparks at the heels of someone who has been made faster.</summary>
    public static ParticleEffect Speed() =>
        new(
            Twinkles(
                new Emitter
                {
                    Rate = 5,
                    Radius = 0.3f,
                    Speed = 0.4f,
                    Angle = (50, 85),
                    Size = (0.14f, 0.24f),
                    Colors = [Palette.Sky, Palette.White],
                }
            )
        )
        {
            // Left idle at first, so that sparks show only once something starts them.
            PlaysOnEnable = false,
        };

    /// <summary>A cloud that hides the moment when an outfit changes.</summary>
    public static ParticleEffect ChangeOfClothes() =>
        new(
            new ParticleLayer(
                Puff,
                new Emitter
                {
                    Burst = 16,
                    Radius = 0.4f,
                    Speed = (2, 4),
                    Drag = 5,
                    Angle = (0, 180),
                    Size = (0.6f, 1),
                    Colors = [Palette.White],
                }
            ),
            Twinkles(
                new Emitter
                {
                    Burst = 22,
                    Lifetime = (0.7f, 1.1f),
                    Speed = (4, 7),
                    Drag = 3,
                    Angle = (0, 120),
                    Size = (0.3f, 0.5f),
                    Colors = [Palette.Cheese, Palette.Berry, Palette.Sky],
                }
            )
        )
        {
            // Starting on enable would set off both bursts as soon as the effect appeared, with no
            // outfit changing.
            PlaysOnEnable = false,
        };

    /// <summary>Crumbs that fly while the eating boost runs.</summary>
    public static ParticleEffect Crumbs() =>
        new(
            Twinkles(
                new Emitter
                {
                    Rate = 9,
                    Speed = (1.5f, 2.5f),
                    Angle = (20, 60),
                    Gravity = -Vector3.Up * 6,
                    Size = (0.18f, 0.3f),
                    Colors = [Palette.Cheese, Palette.Orange],
                }
            )
        );

    /// <summary>The gold that twinkles round a VIP, so far out from the middle.</summary>
    public static ParticleEffect Glamour(float radius) =>
        new(
            Twinkles(
                new Emitter
                {
                    Rate = 7,
                    Lifetime = 0.9f,
                    Radius = radius,
                    Speed = 0.25f,
                    Angle = (20, 110),
                    Size = (0.22f, 0.42f),
                    Colors = [Palette.Gold, Palette.White],
                }
            )
        );

    /// <summary>
    /// Works on a copy of the emitter and sets Spin last, so a Spin given by a caller of this
    /// helper would be overwritten.
    /// </summary>
    private static ParticleLayer Twinkles(Emitter emitter) => new(Twinkle, emitter with { Spin = (90, 240) });
}
