namespace Ombrisk.Util;

/// <summary>Saves what a camera sees as a square PNG file, for content work in development.</summary>
public static class ScreenShotUtil
{
    private const string Tag = "[ScreenShotUtil.SaveScene] ";
    private const int SmallOutput = 1024;

    /// <summary>False when something was missing, or when there is no renderer to draw with.</summary>
    public static bool SaveScene(string? folder, string? fileName, Camera? camera, int outputSize)
    {
        if (string.IsNullOrEmpty(folder))
        {
            Log.Error(Tag + "폴더 경로가 정상적이지 않습니다.");
            return false;
        }
        if (folder.EndsWith('/'))
            folder = folder[..^1];
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error(Tag + "파일 이름이 지정되지 않았습니다.");
            return false;
        }
        if (!fileName.Contains(".png"))
            fileName += ".png";
        if (camera is null)
        {
            Log.Error(Tag + "카메라가 지정되지 않았습니다.");
            return false;
        }

        var picture = new PixelTexture(outputSize, outputSize);
        if (!picture.Capture(camera))
            return false;
        if (outputSize < SmallOutput)
            TextureScaleUtil.ChangeScale(picture, outputSize, outputSize, bilinear: true);

        // A development tool that writes where the developer points it, outside the profile.
#pragma warning disable RS0030
        Directory.CreateDirectory(folder);
#pragma warning restore RS0030
        new DiskFileSystem(folder).Write(fileName, picture.EncodeToPNG());
        Log.Info("<color=#00ff55>화면 저장을 완료했습니다.</color>\n" + folder + "/" + fileName);
        return true;
    }
}
