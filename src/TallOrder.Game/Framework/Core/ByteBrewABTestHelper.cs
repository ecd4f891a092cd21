/*
 * Starts the A/B service and copies its values over those of the RemoteConfig rows. Init adds the
 * service's scene object and then starts the service. UpdateRemoveConfig asks for a refresh, and
 * in its callback passes each row through Update before it tells the caller whether anything
 * changed.
 */
using Ombrisk.Statics;
using Ombrisk.Util;
using TallOrder.Services;

namespace Ombrisk.Core.ABTestHelper;

/// <summary>Copies the A/B service's values into the remote-config rows.</summary>
public static class ByteBrewABTestHelper
{
    /// <summary>The resource path of the template of the service's scene object.</summary>
    public const string TemplatePath = "ByteBrew";

    public static bool IsInited => Service.IsInitialized;

    private static IABTestService Service => OutsideServices.Current.ABTest;

    public static void Init()
    {
        var log = LogOf(nameof(Init));
        log.Begin();
        if (Resources.Load<Func<SceneObject?>>(TemplatePath) is not { } template)
            Log.Error("[ByteBrewABTestHelper.Init] ByteBrew 프리팹 로드에 실패했습니다.");
        else if (template() is not { } instance)
            Log.Error("[ByteBrewABTestHelper.Init] ByteBrew 오브젝트 생성에 실패했습니다.");
        else
        {
            Scene.Add(instance).Name = TemplatePath;
            Service.Start();
            log.End($"result: {IsInited}");
        }
    }

    /// <summary>Tells <paramref name="done"/> whether any value changed.</summary>
    public static void UpdateRemoveConfig(Action<bool> done)
    {
        const string Callee = "ByteBrew.RemoteConfigsUpdated";
        var log = LogOf(nameof(UpdateRemoveConfig));
        log.Begin();
        log.Call(Callee);
        // The rows are read and changed only inside this callback, so callers must wait for done
        // before they rely on new values. With no rows, done still runs, with false.
        Service.Refresh(() =>
        {
            log.Callback(Callee);
            var rows = DataBase.GetValues<RemoteConfig>(DataBase.TYPE_BY.KEY);
            var isChanged = false;
            // The |= operator does not short-circuit, so later rows are still updated after the
            // first change.
            foreach (var row in rows)
                isChanged |= Update(row, log);
            log.End(rows.Length == 0 ? "not found remoteconfig. isChanged: FALSE" : $"isChanged: {isChanged}");
            done(isChanged);
        });
    }

    private static bool Update(RemoteConfig row, FuncLogPrinter log)
    {
        // Only ASCII letters and digits survive: "on_1" becomes "on1". The comparison and the
        // stored value both use this reduced text.
        var value = string.Concat(Service.GetValue(row.key).Where(char.IsAsciiLetterOrDigit));
        log.Log($"key: {row.key},  cur: {row.value},  new: {value}");
        // An empty result means that the service gave nothing usable, and the row keeps its
        // present value.
        if (value == "" || value == row.value)
            return false;
        row.value = value;
        return true;
    }

    private static FuncLogPrinter LogOf(string function) =>
        new LogClassPrinter(nameof(ByteBrewABTestHelper), "#ee82ee").GetFuncPrinter(function);
}
