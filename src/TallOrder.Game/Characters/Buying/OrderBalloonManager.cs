/*
 * Shares one balloon of each sort among everyone in the scene, so a new order replaces the one
 * shown before. SetCustomerOrder and SetCarOrder place and fill a balloon but don't show it; the
 * matching Active method does that. The text setters only rewrite the lines, for an order that
 * changes while its balloon stays put. ChangeSpriteAsset decides which pictures the sprite indices
 * in those lines stand for, so it has to follow the stage.
 */
namespace TallOrder.Characters;

/// <summary>The scene's three balloons, each moved to whoever needs it: a customer's order, a car's, and "no seat".</summary>
public sealed class OrderBalloonManager : Singleton<OrderBalloonManager>
{
    public required OrderBalloon customerOrder;
    public required OrderBalloon carOrder;
    public required SceneObject noSeat;

    /// <summary>By stage index: for main stages, for them in the second variant of the game, and for event stages.</summary>
    [OnePerStage(StageSet.Main)]
    public required OrderIcons[] _stageSpriteAssets;

    [OnePerStage(StageSet.Main)]
    public required OrderIcons[] _stageSpriteAssetsFor3Menu;

    [OnePerStage(StageSet.Event)]
    public required OrderIcons[] _eventStageSpriteAssets;

    /// <summary>
    /// Added to the position that callers pass in, which lifts a balloon 2.92 above it.
    /// </summary>
    public Vector3 _localPosition = new(0, 2.92f, 0);

    public void SetCustomerOrder(Vector3 position, OrderedDictionary<ItemType, int> order)
    {
        customerOrder.Object.Position = position + _localPosition;
        // Sized by the number of kinds, not of items: three of one food still make one line.
        // SetCarOrder leaves its balloon's size alone.
        customerOrder.Fit(order.Count);
        customerOrder.SetOrder(order);
    }

    /// <summary>
    /// Keeps the place and size from SetCustomerOrder, even when fewer lines remain.
    /// </summary>
    public void SetCustomerOrderText(in OrderSnapshot order) => customerOrder.SetOrder(order);

    public void ActiveCustomerOrder() => customerOrder.Object.Active = true;

    public void InActiveCustomerOrder() => customerOrder.Object.Active = false;

    public bool IsActiveCustomerOrderBalloon() => customerOrder.Object.Active;

    public void SetCarOrder(Vector3 position, OrderedDictionary<ItemType, int> order)
    {
        carOrder.Object.Position = position + _localPosition;
        carOrder.SetOrder(order);
    }

    public void SetCarOrderText(in OrderSnapshot order) => carOrder.SetOrder(order);

    public void ActiveCarOrder() => carOrder.Object.Active = true;

    public void InActiveCarOrder() => carOrder.Object.Active = false;

    public bool IsActiveCarOrderBalloon() => carOrder.Object.Active;

    /// <summary>
    /// Places and shows in one call, unlike the order balloons, as there is no text to fill in.
    /// </summary>
    public void ActiveNoSeatBalloon(Vector3 position)
    {
        noSeat.Position = position + _localPosition;
        noSeat.Active = true;
    }

    public void InActiveNoSeatBalloon() => noSeat.Active = false;

    public void HideAll() => customerOrder.Object.Active = carOrder.Object.Active = noSeat.Active = false;

    /// <summary>Switches to the pictures of a stage's foods.</summary>
    public void ChangeSpriteAsset(int stageId)
    {
        var game = Singletons.gameManager;
        // Event stages are tested first, so ABSprint2 has no say in their pictures.
        var sets =
            game.IsEventStage(stageId) ? _eventStageSpriteAssets
            : game.ABSprint2 != 0 ? _stageSpriteAssetsFor3Menu
            : _stageSpriteAssets;
        // The index counts within the chosen set, so that array needs an entry for the stage. Both
        // order balloons switch together.
        customerOrder.text.Sprites = carOrder.text.Sprites = sets[game.GetStageIndex(stageId)].Sprites;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HideAll();
    }
}
