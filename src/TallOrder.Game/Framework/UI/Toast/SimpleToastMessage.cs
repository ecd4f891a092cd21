using TallOrder.Engine.UI;

namespace Ombrisk.Util.STM;

/// <summary>Shows one short line for a moment. A new one replaces it: there is no queue.</summary>
public static class SimpleToastMessage
{
    public const string SettingsPath = "Ombrisk/SimpleToastMessageSettings";
    public const string ViewPath = "SimpleToastMessageView";

    /// <summary>The callback runs when the toast has faded, unless another has replaced it.</summary>
    public static void Show(string? message, Action? doneCallback = null)
    {
        if (!string.IsNullOrEmpty(message))
            Init()?.Show(message, doneCallback);
    }

    public static void SetFont(Font? font, TextStyle? material) => Init()?.SetFont(font, material);

    /// <summary>Makes the view on first use. If that fails, there is no view for the rest of the run.</summary>
    public static SimpleToastMessageView? Init() => PerRun<State>.Value.View;

    private static SimpleToastMessageView? CreateView()
    {
        if (Resources.Load<SimpleToastMessageSettings>(SettingsPath) is not { } settings)
        {
            Log.Error("[SimpleToastMessage.Init] 셋팅 파일을 로드하지 못했습니다.");
            return null;
        }
        if (ObjectUtil.LoadAndInstantiate<SimpleToastMessageView>(ViewPath) is not { } view)
        {
            Log.Error("[SimpleToastMessage.Init] 토스트 팝업 프리팹을 로드하지 못했습니다.");
            return null;
        }
        view.Object.Persistent = true;
        view.Init(settings);
        return view;
    }

    private sealed class State
    {
        public readonly SimpleToastMessageView? View = CreateView();
    }
}
