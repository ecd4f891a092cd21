/*
 * Walks through stages and their build steps in one running game, picturing each pay tile when it
 * is first found active. ReachCheck enters a stage and yields its steps; at each one, Take looks
 * for tiles not yet seen and moves the camera to them. The variant decides which stages are
 * visited and becomes part of the picture's name.
 */
using TallOrder.Areas;
using TallOrder.Flow;
using TallOrder.Playtest.Checks;

namespace TallOrder.Playtest.Shots;

/// <summary>
/// Each tile of each stage as the camera first shows it, at the build step that brings it on, cropped round the tile:
/// to see that its price is whole and clear of the walls.
/// </summary>
internal static class TileShots
{
    private static readonly Vector2 CropSize = new(360, 360);

    private static GameManager Manager => Singletons.gameManager;

    public static void Take(Album album, HeadlessGame game, string variant)
    {
        var stages = Manager.Stages.Select((stage, index) => (stage, StageManager.GetStageId(index, false)));
        // An empty variant adds the event stages after the main ones; any other keeps just the
        // first main stage.
        if (variant.Length == 0)
            stages = stages.Concat(
                Manager.EventStages.Select((stage, index) => (stage, StageManager.GetStageId(index, true)))
            );
        else
            stages = stages.Take(1);
        foreach (var (stage, id) in stages.ToArray())
        {
            if (!ReachCheck.Enter(game, id))
                throw new PlaytestException($"The game would not change to stage {id}.");
            var seen = new HashSet<SceneObject>();
            foreach (var step in ReachCheck.BuildSteps(game, stage))
            {
                var shown = stage.stageObject.GetAllInChildren<PayTile>().Where(tile => tile.Object.ActiveInHierarchy);
                // Add returns false for a tile met at an earlier step, which drops it. ToArray
                // finishes the search before the shots step the game.
                foreach (var tile in shown.Where(tile => seen.Add(tile.Object)).ToArray())
                {
                    var at = tile.Object.Position;
                    // The place within the stage tells apart tiles that share a name and a step.
                    var local = stage.stageObject.WorldToLocal(at);
                    album.TakeStrip(
                        $"tile-{id}{variant}-step{step + 1:00}-{tile.Object.Name.Replace(' ', '-')}-{local.X:0.##}_{local.Z:0.##}",
                        1,
                        CropSize,
                        _ =>
                        {
                            // Following goes off before the move, so that the next frame leaves
                            // the camera on the tile.
                            Singletons.followCamera.following = false;
                            Singletons.followCamera.MoveCamera(at);
                            game.Step();
                            return at;
                        }
                    );
                }
            }
        }
    }
}
