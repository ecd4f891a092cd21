/*
 * Tells the player about storage trouble in toasts, pausing three seconds after each so that they
 * do not crowd one another.
 */
using Ombrisk.Statics;
using Ombrisk.Util.STM;

namespace Ombrisk.Core;

public sealed partial class App
{
    private const float SecondsBetweenNotices = 3;

    private static Routine AnnounceStorageTrouble()
    {
        var notice = default(StorageNotice);
        // The condition also takes the notice and leaves it in the local for the loop to show.
        // Loader.IsDone is tested first, so no notice is used up before loading is over.
        var nextNotice = Wait.Until(() => Loader.IsDone && Profile.Current.TryTakeNotice(out notice));
        while (true)
        {
            yield return nextNotice;
            SimpleToastMessage.Show(TextKeyOf(notice).Locale());
            yield return Wait.Seconds(SecondsBetweenNotices);
        }
    }

    private static string TextKeyOf(StorageNotice notice) =>
        notice switch
        {
            StorageNotice.PreviousCopyUsed => LocaleKey.TOAST_MSG_SAVE_RESTORED,
            StorageNotice.FileLost => LocaleKey.TOAST_MSG_SAVE_LOST,
            StorageNotice.DiskFull => LocaleKey.TOAST_MSG_SAVE_FAILED_FULL,
            StorageNotice.FolderReadOnly => LocaleKey.TOAST_MSG_SAVE_FAILED_READ_ONLY,
            StorageNotice.FolderMissing => LocaleKey.TOAST_MSG_SAVE_FAILED_MISSING,
            _ => LocaleKey.TOAST_MSG_SAVE_FAILED,
        };
}
