using System.Collections;
using System.Reflection;
using TallOrder.Characters;
using TallOrder.Content.Scenes;
using TallOrder.Flow;
using TallOrder.Framework;
using TallOrder.Playtest;
using TallOrder.UI;

namespace TallOrder.Game.Tests.Wiring;

/// <summary>
/// Content fills the members that a designer sets after it has made each component, so the compiler cannot tell one
/// that was left out, nor an array by stage that misses a stage. This sweeps the whole built game scene, inactive parts,
/// stages, popups and a copy from every pool included, so that new content is covered with no new test. Arrays by stage
/// are found by their <see cref="OnePerStageAttribute"/> mark, so that a new one is checked as soon as it is declared.
/// </summary>
public sealed class WiringTests
{
    [Fact]
    public void Every_member_that_may_not_be_null_is_set_and_every_array_by_stage_has_one_entry_for_each_stage()
    {
        var faults = Faults(Built());
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void A_member_left_out_and_an_array_short_of_a_stage_are_named_with_the_object_that_holds_them()
    {
        var faults = Faults(
            Built(scene =>
            {
                var ui = scene.SelectMany(top => top.GetAllInChildren<UIManager>()).Single();
                ui.worldMapInfoText = null!;
                ui.worldMapLock = ui.worldMapLock[1..];
            })
        );

        Assert.Equal(2, faults.Count);
        Assert.Contains(
            faults,
            fault => fault.EndsWith("UIManager.worldMapInfoText is null", StringComparison.Ordinal)
        );
        Assert.Contains(
            faults,
            fault => fault.EndsWith("UIManager.worldMapLock has 7 entries for 8 main stages", StringComparison.Ordinal)
        );
    }

    /// <summary>The shipped game scene, spoilt as the test likes before the game starts.</summary>
    private static HeadlessOptions Built(Action<List<SceneObject>>? spoil = null) =>
        new()
        {
            GameScene = () =>
            {
                var scene = GameScene.Build().ToList();
                spoil?.Invoke(scene);
                return scene;
            },
        };

    /// <summary>What the sweep finds, then what was logged: a member left out often breaks the loading too.</summary>
    private static List<string> Faults(HeadlessOptions options)
    {
        using var game = HeadlessGame.Start(options with { FailsOnErrors = false });
        TakeOneFromEveryPool();
        var sweep = new Sweep();
        var components = Scene.FindAll<Component>(includeInactive: true);
        foreach (var component in components)
            sweep.Visit(component, $"{component.Object}: {component.GetType().Name}");

        var stages = new Dictionary<StageSet, int>
        {
            [StageSet.Main] = Singletons.gameManager.Stages.Count,
            [StageSet.Event] = Singletons.gameManager.EventStages.Count,
        };
        foreach (var component in components)
        {
            foreach (var (field, mark) in ArraysByStage(component.GetType()))
            {
                var entries = ((ICollection)field.GetValue(component)!).Count;
                if (entries != stages[mark.Stages] && !(entries == 0 && mark.OrNone))
                {
                    var (of, kind) = (stages[mark.Stages], mark.Stages == StageSet.Main ? "main" : "event");
                    sweep.Faults.Add(
                        $"{component.Object}: {field.DeclaringType!.Name}.{field.Name} has {entries} entries for {of} {kind} stages"
                    );
                }
            }
        }
        return [.. sweep.Faults, .. game.Errors.Select(error => $"logged: {error.Message.Split('\n')[0]}")];
    }

    /// <summary>The arrays of a component type that are marked as holding one entry for each stage of a set.</summary>
    private static IEnumerable<(FieldInfo Field, OnePerStageAttribute Mark)> ArraysByStage(Type type) =>
        from field in type.GetFields(BindingFlags.Public | BindingFlags.Instance)
        let mark = field.GetCustomAttribute<OnePerStageAttribute>()
        where mark is not null
        select (field, mark);

    /// <summary>Pools make most of their copies when play first needs them; one from each, new ones too, is made here.</summary>
    private static void TakeOneFromEveryPool()
    {
        var manager = Singletons.objectPoolManager;
        var pools = typeof(ObjectPoolManager)
            .GetProperties()
            .Select(property => property.GetValue(manager))
            .SelectMany(value =>
                value switch
                {
                    ObjectPool pool => [pool],
                    ObjectPool[] family => family,
                    _ => Array.Empty<ObjectPool>(),
                }
            );
        foreach (var pool in pools)
            pool.Return(pool.Take());
    }

    /// <summary>
    /// Reads every public member that can be set from outside, and the members of the plain objects that those hold,
    /// such as build steps and cost rows. Components and scene objects held by others are swept for themselves.
    /// </summary>
    private sealed class Sweep
    {
        private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

        private static readonly HashSet<Assembly> Ours =
        [
            typeof(SceneObject).Assembly,
            typeof(GameManager).Assembly,
            typeof(GameScene).Assembly,
        ];

        private readonly NullabilityInfoContext _nullability = new();
        private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

        public List<string> Faults { get; } = [];

        public void Visit(object holder, string path)
        {
            if (!_seen.Add(holder))
                return;
            foreach (var field in holder.GetType().GetFields(Public))
                Check(field.GetValue(holder), _nullability.Create(field), $"{path}.{field.Name}");
            foreach (var property in holder.GetType().GetProperties(Public))
            {
                if (
                    property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true }
                    && property.GetIndexParameters().Length == 0
                )
                    Check(property.GetValue(holder), _nullability.Create(property), $"{path}.{property.Name}");
            }
        }

        private void Check(object? value, NullabilityInfo nullability, string path)
        {
            if (value is null)
            {
                if (nullability.ReadState == NullabilityState.NotNull)
                    Faults.Add($"{path} is null");
                return;
            }
            if (value is IList list and not Array { Rank: > 1 })
            {
                if ((nullability.ElementType ?? nullability.GenericTypeArguments.FirstOrDefault()) is { } entries)
                {
                    for (var i = 0; i < list.Count; i++)
                        Check(list[i], entries, $"{path}[{i}]");
                }
            }
            else if (IsPlainObjectOfOurs(value))
            {
                Visit(value, path);
            }
        }

        private static bool IsPlainObjectOfOurs(object value) =>
            Ours.Contains(value.GetType().Assembly)
            && value.GetType().IsClass
            && value is not (Component or SceneObject or Delegate);
    }
}
