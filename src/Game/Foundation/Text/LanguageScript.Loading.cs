using System.Xml.Linq;

namespace Coilwalker.Game.Foundation;

public sealed partial class LanguageScript
{
    public const string WordTable = "xml/LanguagesBase";

    private const int WordsPerFrame = 50;

    /// <summary>Outlives the scene, so that what the next one shows before its own load has ended is not "empty".</summary>
    private static Dictionary<int, string> words = [];

    private Routine? _loading;

    /// <summary>Raised after each load of the words, with the object of the component that loaded them.</summary>
    public static event Action<SceneObject>? onLanguageChanged;

    /// <summary>False until the scene's words are loaded, and during every reload.</summary>
    public static bool IsInit { get; private set; }

    /// <summary>Takes the place of the bundled word table, for a scene that opens before the bundles are ready.</summary>
    public TextAsset? textAssetLocal { get; set; }

    /// <summary>The raw words, without markup. A reload replaces them only once it is complete.</summary>
    public IReadOnlyDictionary<int, string> TranslationWords => words;

    /// <summary>Stores the language and loads its words; without a code, loads those of the stored language.</summary>
    public void SetLanguage(string? code = null)
    {
        if (code is not null)
            SaveAndLoad.instance?.SaveProgress(SaveKeys.Language, code);
        curLanguage = code ?? Settings.GetText(SaveKeys.Language);

        _loading?.Stop();
        _loading = StartRoutine(TranslationStart(curLanguage));
    }

    private IEnumerable<Wait> TranslationStart(string code)
    {
        IsInit = false;
        Dictionary<int, string> loaded = [];
        foreach (XElement row in (textAssetLocal ?? BundleResources.Load<TextAsset>(WordTable)).Rows("Word"))
        {
            if (row.Text("id").ToInt() is not { } id || row.Text(code) is not { } text || !loaded.TryAdd(id, text))
                continue;

            if (TextBlocks.TryGetValue(id, out Label? label))
                SetText(label, text);
            if (loaded.Count % WordsPerFrame == 0)
                yield return Wait.NextFrame;
        }

        words = loaded;
        XMLItems.updateShopData();
        try
        {
            onLanguageChanged?.Invoke(Owner);
        }
        finally
        {
            // A listener's fault must not keep the loading screen waiting for ever.
            IsInit = true;
        }
    }
}
