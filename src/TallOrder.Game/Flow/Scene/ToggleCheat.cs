using Ombrisk.BuildTools;

namespace TallOrder.Flow;

/// <summary>The button that shows and hides the cheat panel. Only development builds have it.</summary>
public sealed class ToggleCheat : Component
{
    public required Button _btnSelf { get; init; }
    public required SceneObject _cheatGo { get; init; }

    protected override void OnCreate() => Object.Active = BuildSetting.IS_DEV;

    protected override void OnFirstFrame()
    {
        _btnSelf.Clicked.Clear();
        _btnSelf.Clicked.Add(() => _cheatGo.Active = !_cheatGo.Active);
    }
}
