using System.Text.Json;
using Zephoria.Engine.Resources;
using Zephoria.Engine.Text;

namespace Zephoria.Core;

/// <summary>The player's language, and its table of texts by key.</summary>
public static class LanguageSetting
{
    private static readonly List<ILabelLocal> mLabelLocalList = [];
    private static Dictionary<string, string> mLanguageDic = [];

    static LanguageSetting()
    {
        Statics.OnReset(() =>
        {
            mLanguage = default;
            mLanguageDic = [];
            mLabelLocalList.Clear();
            Refreshed = null;
        });
    }

    /// <summary>The labels have followed a change of language; texts that were put together by code should too.</summary>
    public static event Action? Refreshed;

    public static Localize mLanguage { get; private set; }

    /// <summary>How many labels and listeners would hear of a change of language.</summary>
    public static int ListenerCount => mLabelLocalList.Count + (Refreshed?.GetInvocationList().Length ?? 0);

    /// <summary>The text of a key. A key that has none shows as itself.</summary>
    public static string GetString(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return "";
        }

        InitLanguage();
        return mLanguageDic.GetValueOrDefault(key, key);
    }

    public static string GetStringWithKey(string? key) => GetString(key);

    /// <summary>A text in the language of that name, whichever is current; null when its table lacks the key.</summary>
    public static string? GetStringWithLanguageAndKey(string language, string keyStr) =>
        ReadTable(language) is { Count: > 0 } table ? table.GetValueOrDefault(keyStr) : "";

    public static bool HasString(string key)
    {
        InitLanguage();
        return mLanguageDic.ContainsKey(key);
    }

    /// <summary>Loads the player's language, unless a table is loaded already.</summary>
    public static void InitLanguage()
    {
        if (mLanguageDic.Count == 0)
        {
            GetLanguage();
            LoadLocalizationData();
        }
    }

    /// <summary>
    /// Loads the player's language as <see cref="InitLanguage"/> does, but writes nothing, for a start that may be refused.
    /// </summary>
    public static void InitLanguageUnsettled()
    {
        if (mLanguageDic.Count == 0)
        {
            mLanguage = UserDataManage.PeekLocalLanguage();
            LoadLocalizationData();
        }
    }

    /// <summary>
    /// English stands in for a language with no readable table, so that the player can still find the settings.
    /// </summary>
    public static void LoadLocalizationData()
    {
        mLanguageDic = ReadTable(mLanguage.ToString()) is { Count: > 0 } table ? table : ReadTable(nameof(Localize.English));
        Fonts.PrefersTraditional = mLanguage == Localize.TraditionalChinese;
    }

    public static Localize GetLanguage() => mLanguage = UserDataManage.GetLocalLanguage();

    /// <summary>Stores the choice. The texts stay as they are until the next start.</summary>
    public static void SetLanguage(Localize language)
    {
        InitLanguage();
        mLanguage = language;
        UserDataManage.SetLocalize(language);
    }

    public static void SetLanguageAndRefresh(Localize language)
    {
        SetLanguage(language);
        LoadLocalizationData();
        RefreshLabelLocal();
        Refreshed?.Invoke();
    }

    public static void RefreshLabelLocal() => mLabelLocalList.ForEach(label => label.OnLocalize());

    public static void AddLabelLocal(ILabelLocal labelLocal) => mLabelLocalList.Add(labelLocal);

    public static void RemoveLabelLocal(ILabelLocal labelLocal) => mLabelLocalList.Remove(labelLocal);

    private static Dictionary<string, string> ReadTable(string language)
    {
        try
        {
            using var document = JsonDocument.Parse(Assets.Find<string>($"Config/{language}_Common") ?? "{}");
            var table = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                table[entry.Name] = entry.Value.GetString() ?? "";
            }

            return table;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Fault($"The {language} texts cannot be read: {error.Message}");
            return [];
        }
    }
}
