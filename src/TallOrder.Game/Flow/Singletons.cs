namespace TallOrder.Flow;

/// <summary>
/// The game scene's managers. Each is found on first use, so the order in which they are created does not matter.
/// Code that may run where one is absent asks <see cref="Singleton{T}.Instance"/> instead.
/// </summary>
public static class Singletons
{
    public static AppInfomation appInfomation => Get<AppInfomation>();
    public static Joystick Joystick => Get<Joystick>();
    public static TouchManager touchManager => Get<TouchManager>();
    public static GameManager gameManager => Get<GameManager>();
    public static UIManager uiManager => Get<UIManager>();
    public static ObjectPoolManager objectPoolManager => Get<ObjectPoolManager>();
    public static FollowCamera followCamera => Get<FollowCamera>();
    public static GuideManager guideManager => Get<GuideManager>();
    public static SoundManager soundManager => Get<SoundManager>();
    public static AnalyticsManager analyticsManager => Get<AnalyticsManager>();
    public static DriveCarSpawner driveCarSpawner => Get<DriveCarSpawner>();
    public static CustomerSpawner customerSpawner => Get<CustomerSpawner>();
    public static StringManager stringManager => Get<StringManager>();
    public static OrderBalloonManager orderBalloonManager => Get<OrderBalloonManager>();
    public static TransitionManager transitionManager => Get<TransitionManager>();
    public static SkinManager skinManager => Get<SkinManager>();
    public static TroubleManager troubleManager => Get<TroubleManager>();

    private static T Get<T>()
        where T : Singleton<T> =>
        Singleton<T>.Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
