/*
 * Keeps the game's view of the one banner in per-run state and passes on to AdManager only the
 * calls that fit it. Load comes first and fixes the position; until it has run, Show logs an error
 * and does nothing. Hide acts only after a Show.
 */
using Ombrisk.Ads;

namespace Ombrisk.Kilnway.Ads;

public enum EBannerPosition
{
    Top,
    Bottom,
}

public static partial class AdsHelper
{
    /// <summary>The one banner.</summary>
    public static class Banner
    {
        /// <summary>A banner was asked for, whether or not one has come.</summary>
        public static bool IsLoaded => Run.IsLoaded;

        public static bool IsVisibled => Run.IsVisible;

        public static EBannerPosition BannerPositionEnum => Run.Position;

        private static State Run => PerRun<State>.Value;

        /// <summary>The first position given holds for the whole run.</summary>
        public static void Load(EBannerPosition position)
        {
            if (IsLoaded)
                return;
            (Run.IsLoaded, Run.Position) = (true, position);
            AdManager.LoadBanner(
                position == EBannerPosition.Top ? AdManager.BannerPosiiton.TOP : AdManager.BannerPosiiton.BOTTOM
            );
        }

        public static void Show()
        {
            if (!IsLoaded)
            {
                Log.Error("[AdsHelper_Banner.Show] 초기화 되지 않았습니다. 초기화를 먼저 진행하세요.");
                return;
            }
            Run.IsVisible = true;
            AdManager.ShowBanner();
        }

        public static void Hide()
        {
            if (!IsVisibled)
                return;
            // IsLoaded stays true, so a later Show needs no new Load: the adapter makes the
            // destroyed banner again at the position it remembers.
            Run.IsVisible = false;
            AdManager.HideBanner();
        }

        private sealed class State
        {
            public bool IsLoaded;
            public bool IsVisible;
            public EBannerPosition Position = EBannerPosition.Bottom;
        }
    }
}
