using static SDL.SDL3;

namespace Pulpwheel.Desktop.Host;

/// <summary>The player's preferred language, as the system states it.</summary>
public static unsafe class SystemLocale
{
    public const string Fallback = "en";

    /// <summary>The first preferred locale as a culture name ("zh-TW", "en"), or English when there is none.</summary>
    public static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales == null)
            return Fallback;
        try
        {
            if (count <= 0 || locales[0] == null)
                return Fallback;
            return Name(PtrToStringUTF8(locales[0]->language, false), PtrToStringUTF8(locales[0]->country, false));
        }
        finally
        {
            SDL_free(locales);
        }
    }

    /// <summary>"zh" and "TW" make "zh-TW"; a missing language is English.</summary>
    public static string Name(string? language, string? country) =>
        string.IsNullOrEmpty(language) ? Fallback
        : string.IsNullOrEmpty(country) ? language
        : $"{language}-{country}";
}
