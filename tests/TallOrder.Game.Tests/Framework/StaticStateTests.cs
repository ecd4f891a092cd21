/*
 * Searches the game's assemblies by reflection for static fields that would keep state after a run
 * has ended. A field offends if it can be reassigned, or if it is readonly but holds an object
 * that belongs to a run. Constants and lazily made art are let through, and PerRun is the place
 * for the rest.
 */
using System.Reflection;
using TallOrder.Content.Scenes;
using TallOrder.Engine.UI;

namespace TallOrder.Game.Tests.Framework;

public sealed class StaticStateTests
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void No_static_field_can_carry_state_from_one_run_into_the_next()
    {
        // Each type stands for the assembly that declares it.
        var offenders = new[] { typeof(World), typeof(Ombrisk.Core.App), typeof(Launcher) }
            .SelectMany(type => type.Assembly.GetTypes())
            // The compiler caches delegates and arrays in types whose names start with a bracket.
            .Where(type => type != typeof(PerRun<>) && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field =>
                !field.IsLiteral && !CachesArt(field) && (!field.IsInitOnly || BelongsToARun(field.FieldType))
            )
            .Select(field => $"{field.DeclaringType}.{field.Name}")
            .ToList();

        Assert.True(
            offenders.Count == 0,
            $"Move these into PerRun, or make them readonly:\n{string.Join('\n', offenders)}"
        );
    }

    private static readonly Type[] ArtTypes =
    [
        typeof(Sprite),
        typeof(Mesh),
        typeof(AudioClip),
        typeof(IReadOnlyList<Sprite>),
    ];

    // A property with no setter that makes its picture, model or sound on first use.
    private static bool CachesArt(FieldInfo field) =>
        ArtTypes.Contains(field.FieldType)
        && field
            .DeclaringType!.GetProperties(Statics)
            .Any(property => !property.CanWrite && field.Name.StartsWith($"<{property.Name}>"));

    /// <summary>
    /// Readonly doesn't help here, because a component or signal still carries its links and
    /// listeners into the next run. Matching the start of the name also catches generic signals,
    /// which are different types.
    /// </summary>
    private static bool BelongsToARun(Type type) =>
        type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)) || type.Name.StartsWith(nameof(Signal));
}
