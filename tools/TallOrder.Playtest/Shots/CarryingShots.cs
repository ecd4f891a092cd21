using TallOrder.Characters;
using TallOrder.Flow;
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

    private static Player Avatar => Singletons.gameManager.CurStage.Player;

    private static Vector3 Middle => Avatar.Object.Position + Vector3.Up;

    public static void Take(Album album, HeadlessGame game)
    {
        Setup.ClosePopups(game);
        album.TakeStrip("strip-run", StripFrames, PersonCrop, _ => Run(game, 0.08));

        for (var i = 0; i < StackHeight; i++)
            Avatar.CreateItem(ItemType.Pizza);
        Singletons.gameManager.ItemCountInit();
        Run(game, 0.6);
        Setup.TakeOfTheRestaurant(album, game, "avatar-stack");
        album.TakeStrip("strip-carry", StripFrames, StackCrop, _ => Run(game, 0.08) + Vector3.Up * 1.5f);
        game.Release();
        game.Run(1);
        Avatar.ClearItems();
        Singletons.gameManager.ItemCountInit();
        game.Run(0.5);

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

    /// <summary>Runs round in a slow circle, so that the avatar stays in the room.</summary>
    private static Vector3 Run(HeadlessGame game, double seconds)
    {
        var frames = Math.Max(1, (int)(seconds * 60));
        for (var i = 0; i < frames; i++)
        {
            var angle = (float)game.Seconds * 0.8f;
            game.PushStick(new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
        return Middle;
    }
}
