/*
 * Assembles a food machine and hangs it under a slot object. Slot builds the models, obstacle and
 * zone on a StationFrame, adds the CoffeeMachine to the frame's root, and hands root, machine and
 * grade holders to a CoffeeMachineNode on the slot. The holders carry the stands and also decide
 * which appliance body is drawn, so showing another grade changes both.
 */
using TallOrder.Content.Models;
using TallOrder.Content.Sounds;
using TallOrder.Persistence;
using TallOrder.Stations;

namespace TallOrder.Content.Prefabs;

/// <summary>The slot of a food machine.</summary>
public static class MachinePrefab
{
    private const float CycleSeconds = 1.3f;

    private static readonly ParticleLayer Steam = new(
        EffectPrefabs.Puff,
        new Emitter
        {
            Rate = 4,
            Lifetime = (1, 1.4f),
            Speed = (0.7f, 1),
            Angle = (0, 16),
            Radius = (0, 0.1f),
            Size = (0.24f, 0.38f),
        }
    );

    public static Furniture<CoffeeMachineNode> Slot(
        StageStyle style,
        ItemType food,
        EFoodType slot,
        CoffeeMachineData data,
        bool mirrored = false
    )
    {
        var frame = new StationFrame($"{food} machine", mirrored);
        var appliance = Appliance.For(food);
        var grades = frame.Grades(Finish.GradeCount);
        for (var grade = 0; grade < grades.Length; grade++)
            grades[grade].Add(new MeshView(MachineModels.Stands[new Finish(style, grade)]));

        var cooker = frame.Shell.AddChild("Appliance", MachineModels.AppliancePlace);
        // The body is drawn on the cooker and not on the grade holders, so the cooking motion
        // leaves the stand still. With no holder active, no body is drawn.
        cooker.Add(new GradedModel(grades, grade => appliance.Bodies[new Finish(style, grade)]));
        var mover = cooker.AddMesh("Mover", appliance.Mover, appliance.Pivot);
        frame.Obstacle(MachineModels.Body);
        frame.OwnZone(MachineModels.Zone);

        var machine = frame.Root.Add(
            new CoffeeMachine
            {
                _ingredientType = food,
                _coffeeTransform = frame.Place("Stack", MachineModels.StackPlace),
                raw = 2,
                col = 2,
                _animator = cooker.Add(new Animator(Working(appliance), cooker, mover)),
                _maxObject = StationSignPrefabs.Full(frame, MachineModels.StackPlace + Vector3.Up * 1.5f),
                _smoke = cooker
                    .AddChild("Vent", appliance.Vent)
                    .Add(new ParticleEffect(Steam) { PlaysOnEnable = false }),
                _audioSource = frame.Root.Add(
                    new AudioSource
                    {
                        Clip = SoundEffects.Machine,
                        Loop = true,
                        Range = 9,
                    }
                ),
            }
        );
        // The node sits on the slot, above the root, so it is not switched off along with the
        // root.
        return frame.InSlot(
            new CoffeeMachineNode
            {
                createObject = frame.Root,
                gradeObjects = grades,
                coffeeMachine = machine,
                coffeeMachineData = data,
                _machineType = slot,
            }
        );
    }

    /// <summary>
    /// Bones come in the order Slot gives the Animator: 0 is the whole appliance, 1 the mover.
    /// </summary>
    private static AnimatorGraph Working(Appliance appliance) =>
        StationSignPrefabs.Switched(
            off: new AnimatorState("Rest"),
            on: new AnimatorState(
                "Cook",
                CycleSeconds,
                (bones, time) =>
                {
                    // Two full waves fit into time 0 to 1, so the loop closes without a jump. At
                    // time 0.125 squash is 0.025: the height becomes 1.025 and the width 0.9875,
                    // which roughly keeps the volume.
                    var squash = 0.025f * float.SinPi(time * 4);
                    bones[0].Scale = new Vector3(1 - squash / 2, 1 + squash, 1 - squash / 2);
                    bones[1] = appliance.Motion(time);
                }
            )
            {
                Loops = true,
            }
        );
}
