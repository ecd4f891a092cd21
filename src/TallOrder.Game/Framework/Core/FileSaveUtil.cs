using System.Buffers.Text;
using System.Text;

namespace Ombrisk.Core;

/// <summary>The game's own files in the profile. Failures are logged, never thrown.</summary>
public static class FileSaveUtil
{
    /// <summary>False when the file could not be written; it then keeps its earlier content.</summary>
    public static bool Save(string fileName, string? data, bool useEncodeFileName, bool useEncodeData)
    {
        if (!IsNamed(fileName, nameof(Save)))
            return false;
        if (string.IsNullOrEmpty(data))
            WarnOfNoData();
        var text = useEncodeData ? data?.EncodeToBase64() : data;
        return Write(fileName, Encoding.UTF8.GetBytes(text ?? ""), useEncodeFileName);
    }

    public static bool SaveBytes(string fileName, byte[]? data, bool useEncodeFileName)
    {
        if (!IsNamed(fileName, nameof(Save)))
            return false;
        if (data is { Length: > 0 })
            return Write(fileName, data, useEncodeFileName);
        WarnOfNoData();
        return false;
    }

    /// <summary>"" when there is nothing to read, or when it cannot be read.</summary>
    public static string Load(string fileName, bool useEncodeFileName, bool useEncodeData)
    {
        TryLoad(fileName, useEncodeFileName, useEncodeData, out var text);
        return text;
    }

    /// <summary>
    /// Like <see cref="Load"/>, but false when the file could not be read: it may be sound, so do not write over it.
    /// A file whose text <paramref name="isSound"/> rejects is set aside, and its previous copy is read instead.
    /// </summary>
    /// <param name="holds">What the file holds, in words for the log, which also names it unencoded.</param>
    public static bool TryLoad(
        string fileName,
        bool useEncodeFileName,
        bool useEncodeData,
        out string text,
        Predicate<string>? isSound = null,
        string? holds = null
    )
    {
        var wasRead = TryRead(fileName, useEncodeFileName, IsSound, out var content, holds);
        text = content == null ? "" : TextOf(content);
        return wasRead;

        bool IsSound(byte[] bytes) =>
            (!useEncodeData || Base64.IsValid(bytes)) && isSound?.Invoke(TextOf(bytes)) != false;

        string TextOf(byte[] bytes) =>
            useEncodeData ? Encoding.UTF8.GetString(bytes).DecodeFromBase64() : Encoding.UTF8.GetString(bytes);
    }

    public static byte[]? LoadBytes(string fileName, bool useEncodeFileName)
    {
        TryRead(fileName, useEncodeFileName, null, out var content);
        return content;
    }

    private static bool Write(string fileName, byte[] content, bool encodeName)
    {
        var files = Profile.Current.Files;
        var name = StoredName(fileName, encodeName);
        try
        {
            files.Write(name, content);
            return true;
        }
        catch (IOException failure)
        {
            // One line for each kind of failure, however often the callers try again.
            files.ReportFailedWrite(name, failure);
            return false;
        }
    }

    private static bool TryRead(
        string fileName,
        bool encodeName,
        Predicate<byte[]>? isSound,
        out byte[]? content,
        string? holds = null
    )
    {
        content = null;
        if (!IsNamed(fileName, nameof(Load)))
            return false;
        var files = Profile.Current.Files;
        var name = StoredName(fileName, encodeName);
        try
        {
            content = files.Read(name, isSound, holds == null ? fileName : $"{fileName}: {holds}");
            return true;
        }
        catch (IOException failure)
        {
            files.ReportFailedRead(name, failure);
            return false;
        }
    }

    private static string StoredName(string fileName, bool encode) => encode ? fileName.EncodeToBase64() : fileName;

    private static bool IsNamed(string fileName, string operation)
    {
        if (string.IsNullOrEmpty(fileName))
            Log.Error($"[Ombrisk.Core.FileSaveUtil.{operation}] 파일명이 비어있습니다.");
        return !string.IsNullOrEmpty(fileName);
    }

    private static void WarnOfNoData() => Log.Warning("[Ombrisk.Core.FileSaveUtil.Save] 저장할 정보가 비어있습니다.");
}
