using Ombrisk.Statics;

namespace TallOrder.Stations;

public enum ENodeType
{
    Machine,
    PackageTable,
    Counter,
    DriveCarCounter,
}

/// <summary>The slot in which one station is built and upgraded: its two tiles, its level data and its grade.</summary>
public abstract class Node : Component, ISetableFunnel
{
    public const int Unbuilt = -1;

    public Vector3 positionOffset;

    /// <summary>The station's object. It is active once the station is built.</summary>
    public required SceneObject createObject;

    /// <summary>One model for each grade.</summary>
    public required SceneObject[] gradeObjects;
    public CreateArea createArea = null!;
    public UpgradeArea? upgradeArea;

    /// <summary>The guide step from which the upgrade tile may appear.</summary>
    public int upgradeAreaActiveGuideIndex;
    public int grade = Unbuilt;
    public bool isCreated;

    private int _funnelStep = -1;

    public abstract ENodeType NodeType { get; }

    public abstract StationData Data { get; }

    public abstract Component Station { get; }

    /// <summary>The highest grade on sale, or -1 while the tables have no cost for the station.</summary>
    public int TopGrade => Data.cost.Length - 1;

    public void SetStep(int step) => _funnelStep = step;

    public int GetFunnelStep() => _funnelStep;

    public Vector3 GetBuildPosition() => Object.Position + positionOffset;

    public IUpgradableObject GetUpgradableObject() => Data;

    /// <summary>Sets the station's level and nothing else.</summary>
    public abstract void SetLevel(int level);

    /// <summary>Shows the model of the current grade, or the best there is.</summary>
    public void ShowGradeModel() => gradeObjects.ShowOnly(Math.Min(grade, gradeObjects.Length - 1));

    /// <summary>Puts the slot in a saved state, with no effects.</summary>
    public void SetGrade(int newGrade)
    {
        grade = newGrade;
        if (grade < 0)
            return;

        createArea.Object.Active = false;
        createObject.Active = true;
        ShowGradeModel();
        SetLevel(grade);
        if (grade >= 1 && Station is SellingStation counter)
            counter.ShowSeller();

        if (upgradeArea is null || grade >= Data.UpgradeSprite.Length)
            return;
        ShowUpgradeIcons(grade);
        if (
            Singletons.guideManager.GuideIndex >= upgradeAreaActiveGuideIndex
            && !IsShownByBuildStep(upgradeArea.Object)
        )
            upgradeArea.Object.Active = true;
    }

    /// <summary>Gives the station its level data.</summary>
    protected abstract void HandOverData();

    protected override void OnEnable()
    {
        grade = Unbuilt;
        createArea.Object.Active = true;
        upgradeArea?.Object.Active = false;
        HandOverData();
        if (Data.UpgradeSprite.Length > 0)
            ShowUpgradeIcons(0);
    }

    private static bool IsShownByBuildStep(SceneObject tile) =>
        Singletons.gameManager.CurStage.stageProgresses.Any(step => step.createObjects.Contains(tile));

    private void ShowUpgradeIcons(int fromGrade) =>
        upgradeArea?.SetSprite(Data.UpgradeSprite[fromGrade].upgrade0, Data.UpgradeSprite[fromGrade].upgrade1);
}
