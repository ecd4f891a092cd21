/*
 * Builds pool templates for one-shot particle effects, a new scene object for each call. Create
 * asks Layers for pairs of mesh and emitter, plays them through one ParticleEffect, and gives that
 * effect to a ParticleSystemAutoDestroy on the same object. The emitters are shared presets:
 * Layers uses them as they stand or varies a copy, which leaves the preset unchanged for the other
 * kinds.
 */
using TallOrder.Content.Models;
using TallOrder.Flow;

namespace TallOrder.Content.Prefabs;

/// <summary>The pools' templates for one-shot effects. Each goes back to its pool when it has played.</summary>
public static class EffectPrefabs
{
    /// <summary>A soft white ball, one unit across.</summary>
    public static readonly Mesh Puff = Modeller.Mesh(m => m.Sphere(0.5f, Color.White, 7).Tinted().Glowing(0.45f));

    private static readonly Mesh Star = Modeller.Mesh(m =>
        m.Cutout(Outline.Star(0.5f, 0.24f), 0.16f, Color.White, 0).Tinted().Glowing(0.8f)
    );
    private static readonly Mesh Paper = Modeller.Mesh(m =>
        m.Box(1, 0.08f, 0.6f, Color.White, 0).Tinted().Glowing(0.6f)
    );

    private static readonly Emitter Fountain = new()
    {
        Burst = 14,
        Lifetime = (0.7f, 1),
        Speed = (5, 8),
        Angle = (5, 32),
        Gravity = Vector3.Up * -13,
        Spin = (200, 500),
    };

    private static readonly Emitter Dust = new()
    {
        Burst = 18,
        Lifetime = (0.45f, 0.7f),
        Radius = (0.6f, 1),
        Speed = (4, 6),
        Angle = (76, 88),
        Drag = 4,
        Gravity = Vector3.Up * 2,
        Size = (0.55f, 0.95f),
    };

    /// <summary>
    /// Takes over Angle and Spin from Fountain, so a change there also alters the confetti. Static
    /// fields are set from top to bottom, so Fountain must stay declared above this one.
    /// </summary>
    private static readonly Emitter Confetti = Fountain with
    {
        Burst = 30,
        Lifetime = (0.9f, 1.4f),
        Speed = (7, 12),
        Drag = 1.8f,
        Gravity = Vector3.Up * -8,
        Size = (0.18f, 0.28f),
        Colors = [Palette.Tomato, Palette.Cheese, Palette.Sky, Palette.Berry, Palette.Mint],
    };

    private static readonly Emitter Sparkles = new()
    {
        Burst = 18,
        Lifetime = (0.7f, 1.15f),
        Radius = (0.4f, 0.9f),
        Speed = (1.5f, 3),
        Angle = (30, 90),
        Drag = 2.5f,
        Gravity = Vector3.Up * 8,
        Size = (0.28f, 0.5f),
        Spin = (90, 260),
        Colors = [Palette.Gold, Palette.White, FoodColors.Flame],
    };

    public static SceneObject Create(ParticleType kind)
    {
        // Add returns the new component, whose Object leads back to the scene object.
        var effect = new SceneObject(kind.ToString()).Add(new ParticleEffect(Layers(kind)));
        return effect.Object.Add(new ParticleSystemAutoDestroy { ps = effect, particleType = kind }).Object;
    }

    /// <summary>
    /// A kind without an arm here throws ArgumentOutOfRangeException, so a new ParticleType needs
    /// one before Create can build it. Kinds with two layers play both: BuildEffect has a Burst of
    /// 18 for the dust and 30 for the paper.
    /// </summary>
    private static ParticleLayer[] Layers(ParticleType kind) =>
        kind switch
        {
            ParticleType.DollorExplosion => [new(MoneyModels.TumblingBill, Fountain)],
            ParticleType.CoinEffect => [new(MoneyModels.Coin, Fountain)],
            ParticleType.ConfettiRain =>
            [
                new(Paper, Confetti with { Burst = 70, Lifetime = (1.5f, 2.2f), Angle = (5, 55) }),
            ],
            ParticleType.BuildEffect => [new(Puff, Dust), new(Paper, Confetti)],
            ParticleType.SellEffect => [new(Star, Sparkles with { Burst = 6, Radius = 0.2f })],
            ParticleType.DeathEffect =>
            [
                new(Puff, Dust with { Radius = 0.2f, Angle = (0, 90), Colors = [Palette.Steel] }),
            ],
            ParticleType.UpgradeEffect =>
            [
                new(Star, Sparkles),
                new(Puff, Dust with { Burst = 10, Size = (0.3f, 0.5f), Colors = [FoodColors.Flame] }),
            ],
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
}
