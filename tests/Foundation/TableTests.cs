/*
 * Checks how XMLItems flattens the data tables into keyed values and how LanguageScript loads
 * words and passes them to labels. The constructor only assembles the "Scripts" object. Each test
 * first offers its own tables or words and then calls Start, which spawns the object and runs the
 * world on. After that the tests look values up, change the language and look again.
 */
using System.Xml.Linq;

namespace Coilwalker.Tests;

/// <summary>The data tables and the words, read from small texts in place of the real ones.</summary>
public sealed class TableTests : IDisposable
{
    private readonly TestWorld _world = new();
    /// <summary>
    /// Only EN and RU are listed as languages. This matters for the tables, where a suffix such as
    /// _DE then counts as a plain attribute name.
    /// </summary>
    private readonly LanguageScript _language = new()
    {
        textAssetLanguages = new TextAsset("languages", """<All><Language Code="EN"/><Language Code="RU"/></All>"""),
        textAssetLocal = new TextAsset("words", "<Words/>"),
    };

    public TableTests()
    {
        NewGame.Write();
        // Not spawned yet, so that a test can still offer tables and replace the words before
        // anything is read.
        new SceneObject("Scripts").With(_language, new SaveAndLoad());
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Tables_are_flattened_in_the_current_language_and_follow_a_change_of_it()
    {
        Offer("xml/shop", """<Shop><Fuel Early="x" id="1801" Time="10" Name_EN="Can" Name_RU="Банка" Name_DE="Dose"/></Shop>""");
        Offer("xml/quests", """<Quests><Quest id="0" Target="235" Price="220"/></Quests>""");
        Offer("xml/questsAdd", """<Quests><Quest id="200" Target="221"/></Quests>""");
        Offer("xml/MonologueSubtitles", """<Lines><Line id="1" TriggerKey="hello_*_1" EN="Hi" RU="Привет"/></Lines>""");
        Start();
        // An attribute that comes before id is keyed without it, hence FuelEarly, and one that
        // comes after carries it, hence Fuel1801Time.
        string[] keys = ["FuelEarly", "Fuel1801Time", "Fuel1801Name_EN", "Fuel1801Name_RU", "Fuel1801Name_DE"];

        // In English the Russian name is left out, and a missing key answers "0". DE is not a
        // listed language, so Name_DE is kept whatever language is current.
        Assert.Equal(["x", "10", "Can", "0", "Dose"], keys.Select(XMLItems.xml.getShopData));
        // The star in the trigger key stands for the voice's language, so hello_ua_1 finds the
        // line hello_*_1.
        Assert.Equal("Hi", XMLItems.xml.getSubtitlesData("hello_ua_1"));
        // The check is true for a value that no quest has as its Target. 235 and 221 are targets,
        // one in each quest table, while 220 occurs only as a Price and so passes.
        Assert.Equal(["220"], new[] { "235", "221", "220" }.Where(id => XMLItems.xml.checkQuestsData("Target", id)));

        _language.SetLanguage("RU");
        Assert.Equal(["x", "10", "0", "Банка", "Dose"], keys.Select(XMLItems.xml.getShopData));

        // The caption follows the player's language, whichever voice speaks the clip.
        Assert.Equal(["Привет", "Привет"], new[] { "hello_ua_1", "hello_ru_1" }.Select(XMLItems.xml.getSubtitlesData));
    }

    [Fact]
    public void A_broken_table_is_logged_keeps_what_was_readable_and_is_not_read_again_for_every_lookup()
    {
        // The text breaks off inside the third coin. The first two were readable by then, and of
        // the two with id 1 the earlier price, 5, is kept.
        Offer("xml/coins", """<Finds><Coin id="1" Price="5"/><Coin id="1" Price="6"/><Coin id="2" Price=""");
        Offer("xml/SectionsOfCatalogFinds", "not XML at all");
        Start();
        Assert.Contains(_world.TakeLogged(LogLevel.Error), message => message.Contains("xml/coins is broken"));

        Assert.Equal(("5", "0"), (XMLItems.xml.getCoinsData("Coin1Price"), XMLItems.xml.getCoinsData("Coin2Price")));
        // No shop table is offered here, yet the lookup finds a value: broken tables do not keep
        // the others from loading.
        Assert.NotEqual("0", XMLItems.xml.getShopData("Fuel1801Time"));
        // The errors of the start were taken from the log above, so a lookup that read a broken
        // table again would leave a new one here.
        Assert.Empty(_world.TakeLogged(LogLevel.Error));
    }

    [Fact]
    public void Words_load_fifty_a_frame_and_labels_follow_with_their_markup()
    {
        // The 120 words need three batches, of 50, 50 and 20. All English texts are alike, so only
        // the Russian ones, which carry their id, can show which word a label took.
        IEnumerable<XElement> rows = Enumerable.Range(0, 120).Select(id => new XElement(
            "Word", new XAttribute("id", id), new XAttribute("EN", "aSSSbEEEbrbrc"), new XAttribute("RU", $"слово {id}")));
        _language.textAssetLocal = new TextAsset("words", new XElement("Words", rows).ToString());
        Start();
        var label = new Label();
        new SceneObject("Text").With(label, new GetCurrentTextLang { ID = 3, overrideID = 119 }).Spawn();
        _world.RunFrames(2);
        // SSS and EEE become the opening and closing tags, and brbr becomes a line break. The ids
        // end at 119, so 120 has no word and gives "empty".
        Assert.Equal(("a<color=#ffd76a><b>b</b></color>\nc", "empty"), (label.Text, _language.GetTranslation(120)));

        _language.SetLanguage("RU");
        _world.RunFrames();
        // A change of language loads the words again in batches, so the first run leaves it
        // unfinished and the second completes it.
        Assert.False(LanguageScript.IsInit);
        _world.RunFrames();
        // The label shows word 119 and not word 3: overrideID wins over ID.
        Assert.Equal((true, "слово 119"), (LanguageScript.IsInit, label.Text));
    }

    private static void Offer(string path, string xml) => Assets.Bundled.Add(path, () => new TextAsset(path, xml));

    private void Start()
    {
        _language.Owner.Spawn();
        _world.RunFrames();
    }
}
