namespace TallOrder.Flow;

/// <summary>The guides of both early games, by stage id. A stage past the end has none.</summary>
public sealed class GuideData
{
    public required StageGuide[] _stageGuide;
    public required StageGuide[] _sprint2StageGuide;

    public StageGuide[] StageGuide => Singletons.gameManager.ABSprint2 == 1 ? _sprint2StageGuide : _stageGuide;
}
