namespace Ombrisk.Statics;

/// <summary>A/B choices that are read from the remote config once and then hold for the run.</summary>
public static class ABTestKeyHelper
{
    /// <summary>Which of the three variants of the level tables are in use.</summary>
    public static class UpgradableObject
    {
        private const int NotRead = -1;
        private const int Fallback = 1;

        public static int Style => ReadOnce(ref PerRun<Choices>.Value._style, RemoteConfig.AB_UPOBJ, nameof(Style));

        public static int AbilityStyle =>
            ReadOnce(ref PerRun<Choices>.Value._abilityStyle, RemoteConfig.AB_UPOBJ_ABILITY, nameof(AbilityStyle));

        private static int ReadOnce(ref int choice, string key, string name)
        {
            if (choice != NotRead)
                return choice;

            var text = key.GetRemoteConfigValue();
            if (int.TryParse(text, out choice))
                return choice;
            Log.Error(
                $"[ABTestKeyHelper.UpgradableObject.{name}.Get] RemoteConfig 값 을 정수로 변환할 수 없습니다. value: {text}"
            );
            return choice = Fallback;
        }

        private sealed class Choices
        {
            public int _style = NotRead;
            public int _abilityStyle = NotRead;
        }
    }
}
