/*
 * Defines the particle layers for two effects: Puff, with dust and confetti thrown out in a single
 * burst, and Sparkle, with rising stars. The layers are shared static data and hold only settings,
 * so a change here shows wherever the effect is used. Cloud and Confetti must stay above Puff,
 * because static fields are initialised in the order of the text and Puff would otherwise take
 * null meshes.
 */
using TallOrder.Content.Models;

namespace TallOrder.Content.Prefabs;

/// <summary>The particles that greet a new thing and a better one.</summary>
public static class BuildEffects
{
    /// <summary>
    /// White and tinted, so that the colour a particle gets from its emitter shows unaltered. The
    /// sphere is 1 across, which makes the emitter's Size the width of a cloud.
    /// </summary>
    private static readonly Mesh Cloud = Modeller.Mesh(m => m.Sphere(0.5f, Color.White, 8).Tinted().Glowing(0.55f));
    /// <summary>
    /// Its longest side is 1, so Size gives the length of a scrap.
    /// </summary>
    private static readonly Mesh Confetti = Modeller.Mesh(m =>
        m.Box(1, 0.12f, 0.6f, Color.White, 0).Tinted().Glowing(0.6f)
    );

    /// <summary>A ring of dust that rolls outwards, under a shower of confetti.</summary>
    public static readonly ParticleLayer[] Puff =
    [
        new(
            Cloud,
            new Emitter
            {
                Burst = 20,
                Angle = (72, 88),
                Radius = 0.7f,
                Speed = (5, 7.5f),
                Drag = 5,
                Gravity = Vector3.Up * 2,
                Size = (0.55f, 1),
                Lifetime = (0.45f, 0.75f),
                Colors = [Palette.White, Palette.Cream],
            }
        ),
        new(
            Confetti,
            new Emitter
            {
                Burst = 26,
                Angle = (5, 38),
                Radius = 0.6f,
                Speed = (9, 14),
                Drag = 2.6f,
                Gravity = Vector3.Up * -10,
                Size = (0.18f, 0.3f),
                Spin = (300, 700),
                Lifetime = (0.9f, 1.3f),
                Colors = [Palette.Tomato, Palette.Cheese, Palette.Sky, Palette.Berry, Palette.Mint],
            }
        ),
    ];

    /// <summary>Golden stars that burst out and float up.</summary>
    public static readonly ParticleLayer[] Sparkle =
    [
        new(
            BoostPadModels.Glint,
            new Emitter
            {
                Burst = 24,
                Angle = (10, 85),
                Radius = 0.5f,
                Speed = (1.5f, 3.5f),
                Drag = 3,
                Gravity = Vector3.Up * 3,
                Size = (0.25f, 0.5f),
                Spin = (120, 300),
                Lifetime = (0.7f, 1.2f),
                Colors = [Palette.Cheese, Palette.Gold, Palette.White],
            }
        ),
    ];
}
