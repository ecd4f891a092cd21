/*
 * Assembles the money, speed and capacity pads from one shared skeleton. Each factory method
 * creates a Pad, hangs its reward under Prize, and adds to the root an area component that is
 * handed the pad's discs, glints, sign and label. The pad's root starts inactive, so whoever
 * places it has to activate it. Pad holds only references for this wiring; afterwards the area
 * works on the scene objects themselves.
 */
using TallOrder.Areas;
using TallOrder.Content.Models;
using TallOrder.Engine.UI;
using TallOrder.Stations;

namespace TallOrder.Content.Prefabs;

/// <summary>The round pads that offer a boost. They come inactive.</summary>
public static class BoostPadPrefabs
{
    /// <summary>
    /// Sets both the number of discs on a pad and the length of moveSpeedItem, so that a boost
    /// level from 0 to 2 has an entry in each. BoostPadModels.Pad is looked up for the same levels.
    /// </summary>
    private const int Levels = 3;

    /// <summary>
    /// The glints start at rest, as Speed is 0, and only the upward gravity makes them rise. With 7
    /// a second living 1.15 seconds on average, about eight are in the air at once.
    /// </summary>
    private static readonly ParticleLayer Glints = new(
        BoostPadModels.Glint,
        new Emitter
        {
            Rate = 7,
            Lifetime = (0.9f, 1.4f),
            Angle = 90,
            Radius = (0.7f, 1),
            Speed = 0,
            Gravity = Vector3.Up * 2.2f,
            Size = (0.2f, 0.36f),
            Spin = (60, 160),
            Colors = [Palette.White, Palette.Cheese],
        }
    );

    /// <param name="pile">Where the reward goes. It must not hang under the pad, which hides when the reward is taken.</param>
    public static MoneyBoostArea Money(MoneyArea pile, int level = 0)
    {
        var pad = new Pad("Money pad", Palette.Gold);
        return pad.Root.Add(
            new MoneyBoostArea
            {
                boostAreaType = BoostAreaType.MoneyBoost,
                boostLevel = level,
                moneyArea = pile,
                GO_MoneyPocket = pad.Prize.AddMesh("Bills", BoostPadModels.MoneyBag),
                GO_CoinPocket = pad.Prize.AddMesh("Coins", BoostPadModels.CoinBag),
                ADObjectTransform = pad.Prize,
                boostLevelObject = pad.Discs,
                _particleObject = pad.Particles,
                boostInfoText = pad.Value,
                TR_BoostInfoText = pad.Sign,
            }
        );
    }

    public static MoveSpeedBoostArea Speed(int level = 0)
    {
        var pad = new Pad("Speed pad", Palette.Sky);
        // The vehicles keep the order of Rides.SpeedKinds, the skate first and the skateboard
        // second. They hang under Prize and so turn with it.
        var vehicles = pad.Prize.Add(
            new MoveSpeedItem { _skates = [.. Rides.SpeedKinds.Select(mesh => pad.Prize.AddMesh("Vehicle", mesh))] }
        );
        return pad.Root.Add(
            new MoveSpeedBoostArea
            {
                boostAreaType = BoostAreaType.PlayerMoveSpeed,
                boostLevel = level,
                moveSpeedItem = [.. Enumerable.Repeat(vehicles, Levels)],
                ADObjectTransform = pad.Prize,
                boostLevelObject = pad.Discs,
                _particleObject = pad.Particles,
                boostInfoText = pad.Value,
                TR_BoostInfoText = pad.Sign,
            }
        );
    }

    public static BoostArea Capacity(int level = 0)
    {
        var pad = new Pad("Capacity pad", Palette.Berry);
        pad.Prize.AddMesh("Stack", BoostPadModels.TallStack);
        return pad.Root.Add(
            new BoostArea
            {
                boostAreaType = BoostAreaType.PlayerCapacity,
                boostLevel = level,
                ADObjectTransform = pad.Prize,
                boostLevelObject = pad.Discs,
                _particleObject = pad.Particles,
                boostInfoText = pad.Value,
                TR_BoostInfoText = pad.Sign,
            }
        );
    }

    private sealed class Pad
    {
        public Pad(string name, Color color)
        {
            Root = new SceneObject(name) { Active = false };
            // A square whose corners are rounded by half its side is a circle, which makes the
            // volume as round as the pad.
            Root.Add(FloorMark.Volume(2 * BoostPadModels.Radius, 2 * BoostPadModels.Radius, BoostPadModels.Radius));
            Discs =
            [
                .. Enumerable
                    .Range(0, Levels)
                    .Select(level => Root.AddMesh("Disc", BoostPadModels.Pad[(color, level)])),
            ];
            Particles = Root.AddChild("Glints").Add(new ParticleEffect(Glints)).Object;
            // Turntable sets this object's rotation each frame, so any other turn given to the
            // prize is lost. A fixed tilt belongs on a child.
            Prize = Root.AddChild("Prize").Add(new Turntable()).Object;

            // The pad places its sign for a parent that is turned half round on a stage seen from behind.
            Sign = Root.AddChild("Upright").Add(new TurnedToView(step: 180)).Object.AddChild("Sign");
            var canvas = WorldCanvas.Under(Sign, WorldCanvasKind.Sign, 200, 130, new Vector3(0, -0.7f, -1.5f));
            TileFace.OfferSign(canvas, Place.Center(-48, -32, 44, 44), Place.Center(28, -32, 84, 44));
            Value = canvas
                .AddRect("Value", Place.Center(0, 24, 200, 76))
                .Add(
                    new Label
                    {
                        FontSize = 56,
                        MinFontSize = 32,
                        Style = new TextStyle(Palette.Ink),
                    }
                );
        }

        public SceneObject Root { get; }
        public SceneObject[] Discs { get; }
        public SceneObject Particles { get; }
        public SceneObject Prize { get; }
        public SceneObject Sign { get; }
        public Label Value { get; }
    }

    private sealed class Turntable : Component
    {
        private const float DegreesPerSecond = 70;

        /// <summary>
        /// The angle comes from the clock and isn't added up, so it doesn't drift with the frame
        /// rate, and all prizes turn in step. At 6 seconds it is 420 % 360 = 60 degrees. The
        /// remainder is taken before the cast to float, which would grow coarse at large angles.
        /// </summary>
        protected override void OnFrame() =>
            Object.LocalRotation = Rotations.FromYaw((float)(Clock.Now * DegreesPerSecond % 360));
    }
}
