using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Framework;
using TallOrder.Stations;

namespace TallOrder.Playtest.Shots;

/// <summary>The avatar on its own: a tall stack, and strips of its run, its carry and a dance.</summary>
internal static class CarryingShots
{
    private const int StackHeight = 14;
    private const int StripFrames = 6;

    /// <summary>Room for a whole person with a little floor round the feet.</summary>
    private static readonly Vector2 PersonCrop = new(200, 300);

    /// <summary>Room above the head for the stack.</summary>
    private static readonly Vector2 StackCrop = new(200, 520);

    private const float ThumbTravel = 90;

    /// <summary>In the view's pixels, which count up from the bottom.</summary>
    private static readonly Vector2 Thumb = new(360, 180);

    /// <summary>Down the screen and a little to the right.</summary>
    private static readonly Vector2 Towards = new Vector2(0.35f, -1).Normalized();

    /// <summary>Across the screen and a little down, so that the stack's sway bends it sideways in the view and it
    /// hides no face.</summary>
    private static readonly Vector2 Across = new Vector2(1, -0.3f).Normalized();

    private static Player Avatar => Singletons.gameManager.CurStage.Player;

    private static Vector3 Middle => Avatar.Object.Position + Vector3.Up;

    public static void Take(Album album, HeadlessGame game)
    {
        Setup.ClosePopups(game);
        // Where a new stage puts the avatar, with room to run; the opening leaves it in the doorway.
        var startOfTheRun = Singletons.gameManager.CurStage.firstPosition;
        Setup.StandAt(game, startOfTheRun);
        Run(game, 0.3);
        album.TakeStrip("strip-run", StripFrames, PersonCrop, _ => Run(game, 0.08));
        StopRunning(game);

        for (var i = 0; i < StackHeight; i++)
            Avatar.CreateItem(ItemType.Pizza);
        Singletons.gameManager.ItemCountInit();
        Setup.StandAt(game, startOfTheRun);
        Run(game, 0.6, Across);
        Setup.TakeOfTheRestaurant(album, game, "avatar-stack");
        album.TakeStrip("strip-carry", StripFrames, StackCrop, _ => Run(game, 0.08, Across) + Vector3.Up * 1.5f);
        StopRunning(game);
        foreach (var item in Avatar.GetItems.ToList())
            Avatar.PushToPoolMoney(item);
        Avatar.ClearItems();
        Singletons.gameManager.ItemCountInit();
        // Among the tables, away from the queue, so that no customer walks through the dance.
        CrowdShots.StandBesideTheTables(game);

        foreach (var dance in Pose.Dances)
        {
            Setup.ClosePopups(game);
            Avatar.ThisAnimator.CrossFade(dance);
            album.TakeStrip(
                $"strip-{dance.ToLowerInvariant().Replace('_', '-')}",
                StripFrames,
                PersonCrop,
                _ =>
                {
                    game.Run(0.3);
                    return Middle;
                }
            );
        }
        Avatar.ThisAnimator.CrossFade("Idle");
        game.Run(0.5);
    }

    private static void StopRunning(HeadlessGame game)
    {
        game.Release();
        game.Run(1);
    }

    /// <summary>
    /// Runs towards the camera and a little to the side, so that the face shows. The thumb goes down low on the
    /// screen, so that the stick that appears under it covers nobody.
    /// </summary>
    private static Vector3 Run(HeadlessGame game, double seconds) => Run(game, seconds, Towards);

    private static Vector3 Run(HeadlessGame game, double seconds, Vector2 direction)
    {
        if (!Joystick.Instance!.IsHeld)
            game.Press(Thumb);
        for (var end = game.Seconds + seconds; game.Seconds < end; )
            game.MoveTo(Thumb + direction * ThumbTravel);
        return Middle;
    }
}
