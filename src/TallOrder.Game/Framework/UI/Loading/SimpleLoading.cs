namespace Ombrisk.Util;

/// <summary>A cover that fades over the whole screen, and a small spinner that blocks it while the game waits.</summary>
public static class SimpleLoading
{
    public const string FOLDER_SETTINGS = "Ombrisk";
    public const string FILE_SETTINGS = "SimpleLoadingSettings";
    public const string SettingsPath = FOLDER_SETTINGS + "/" + FILE_SETTINGS;
    public const string ViewPath = "SimpleLoadingView";

    public static bool IsVisibleFullOfScreen => Init()?.IsVisibleFullOfScreen == true;

    public static bool IsVisiblePartsOfScreen => Init()?.IsVisiblePartsOfScreen == true;

    public static void ShowFullOfScreen(Action? doneCallback = null) => Init()?.ShowFullOfScreen(doneCallback);

    public static void HideFullOfScreen(Action? doneCallback = null) => Init()?.HideFullOfScreen(doneCallback);

    public static void ShowPartsOfScreen() => Init()?.ShowPartsOfScreen();

    public static void HidePartsOfScreen() => Init()?.HidePartsOfScreen();

    /// <summary>Makes the view on first use. If that fails, there is no view for the rest of the run.</summary>
    public static SimpleLoadingView? Init() => PerRun<State>.Value.View;

    private static SimpleLoadingView? CreateView()
    {
        var settings = Resources.Load<SimpleLoadingSettings>(SettingsPath);
        if (settings == null)
            Log.Error("[SimpleLoading.InitSettings] 셋팅 파일을 로드하지 못했습니다.");

        if (Resources.Load<Func<SimpleLoadingView>>(ViewPath) is not { } template)
        {
            Log.Error("[SimpleLoading.InitView] 뷰 프리팹을 로드하지 못했습니다.");
            return null;
        }
        if (ObjectUtil.Instantiate(template) is not { } view)
        {
            Log.Error("[SimpleLoading.InitView] 뷰 생성에 실패했습니다.");
            return null;
        }
        view.Object.Persistent = true;
        view.Init(settings ?? new SimpleLoadingSettings());
        return view;
    }

    private sealed class State
    {
        public readonly SimpleLoadingView? View = CreateView();
    }
}
