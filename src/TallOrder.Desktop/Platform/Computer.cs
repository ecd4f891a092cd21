using static SDL.SDL3;

namespace TallOrder.Desktop;

/// <summary>What the system says about this computer and its user.</summary>
internal static unsafe class Computer
{
    /// <summary>The game's place in the system's per-user data folder.</summary>
    public static string ProfileFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "TallOrder"
        );

    public static int MemoryMegabytes => SDL_GetSystemRAM();

    /// <summary>The language that the user likes best.</summary>
    public static Language Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language =
                count == 0
                    ? Language.English
                    : LanguageCodes.Parse(PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country));
            SDL_free(locales);
            return language;
        }
    }
}
