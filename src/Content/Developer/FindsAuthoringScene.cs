/*
 * Sets up sample objects and wires them to four authoring components, which a row of buttons then
 * drives. Build lays out the finds, cells and holders first, because the components are given
 * those same objects as their input. Most buttons only raise a flag on a component, while the two
 * quest buttons call their method directly. The laid finds are shared by the database, group and
 * quest tools, so a change one job makes to them is there for the next. The row counts go to a
 * separate card, whose column and entry template CountCards hands to the counting component.
 */
using Coilwalker.Content.Levels;
using FindObjects = Coilwalker.Content.Finds.FindObjects;
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Developer;

/// <summary>
/// Where finds are laid out by hand and turned into rows of a finds database: a field with a few finds on it, the cells
/// of a map, the holders of the finds pool, and a panel that starts each job of the authoring tools.
/// </summary>
public static class FindsAuthoringScene
{
    public const string Name = "FindsAuthoring";

    /// <summary>The types laid out on the field, one row of each.</summary>
    private static readonly int[] Laid = [0, 3, 7, 12, 21, 40, 64, 101];

    public static SceneDefinition Definition { get; } = new(Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var bench = new DeveloperBench("Finds authoring", new Vector3(0, 9, -9), new Vector3(45, 0, 0));
        MainScript main = bench.Scripts.AddCentralController(isOutdoors: false);
        // The pool is looked up, not made here, and only after AddCentralController has run on the
        // same scripts.
        CoinsPool pool = bench.Scripts.Root.Require<CoinsPool>();

        SceneObject laid = new("Laid");
        foreach ((int index, int type) in Laid.Index())
        {
            // Four finds to a row, 2.5 apart in x and centred on zero, with rows 3 apart in z.
            // Index 5, type 40, gets x = 1 * 2.5 - 3.75 = -1.25 and z = 1 * 3 - 1 = 2; index / 4
            // has to stay an integer division for this.
            SceneObject find = FindObjects.Find(type);
            find.LocalPosition = new Vector3((index % 4 * 2.5f) - 3.75f, 0.1f, (index / 4 * 3) - 1);
            find.Add(new MeshVisual(Marker));
            laid.AddChild(find);
        }

        SceneObject cells = new("Cells");
        for (int x = 0; x < 2; x++)
        {
            // The name holds the cell's index and the position its metres: cell_1_0 stands at (25,
            // 0, 0).
            for (int z = 0; z < 2; z++)
                cells.AddChild(new SceneObject($"cell_{x.ToText()}_{z.ToText()}") { LocalPosition = new Vector3(x * 25, 0, z * 25) });
        }

        // One empty holder for each laid type, named by the type's number; the pool results below
        // are named 0 to 3 in the same way.
        SceneObject holders = new("Holders");
        foreach (int type in Laid)
            holders.AddChild(new SceneObject(type.ToText()));
        SceneObject poolResults = new("PoolResults");
        foreach (int type in Enumerable.Range(0, 4))
            poolResults.AddChild(new SceneObject(type.ToText()));

        var database = new db_controller { Coins = laid, Grids = cells };
        var work = new EditorWork { Coins = [laid, holders], coinsPool = pool, marker = Marker };
        // The templates are factories, so a find or holder is built when one is asked for, not
        // while the scene is set up.
        var quest = new ddb_add_quest_coins
        {
            coinsPool = pool,
            COINS_TO_ADD = laid,
            CoinsForInstantiet = new Template(() => FindObjects.Find(0)),
            CoinsForPool = new Template(() => new SceneObject("Holder")),
            CoinsForPoolResult = poolResults,
        };
        var counts = new FindsDBWorkInEditor { MainScript = main };
        // Must follow the creation of counts, since this call also fills in its column and card
        // template.
        SceneObject cards = CountCards(counts);
        bench.Scripts.Root.AddChild(new SceneObject("Authoring").With(database, work, quest, counts));

        bench.Button("TestConnect", "Test the connection", () => database.TestConnect = true)
            .Button("SetDBCoins", "Insert the laid finds", () => database.SetDBCoins = true)
            .Button("SetDBGrids", "Insert the cells", () => database.setDBGrids = true)
            .Button("CoinsCount", "Count the groups", () => work.CoinsCount = true)
            .Button("SetScriptStatus", "Add ground tests", () => work.SetScriptStatus = true)
            .Button("DeleteTrashOnCoins", "Strip the editor parts", () => work.DeleteTrashOnCoins = true)
            .Button("Rename", "Give the finds a look", () => work.Rename = true)
            .Button("AddInMass", "Fill the finds pool", () => work.AddInMass = true)
            .Button("AddCoinsInGroup", "Copy finds into holders", () => work.AddCoinsInGroup = true)
            .Button("AddCoinToDb", "Print the quest inserts", quest.ADD_COIN_TO_DB)
            .Button("AddCoinToScene", "Quest finds into the scene", quest.ADD_COIN_TO_SCENE);
        // The slab is 0.5 thick and centred at -0.25, which puts its top at y = 0, just under the
        // finds at 0.1. Its collider has the same size, so keep the two in step.
        bench.Add(
            new SceneObject("Field") { LocalPosition = new Vector3(0, -0.25f, 0), Layer = Layers.Ground }
                .With(new MeshVisual(Shapes.Box(16, 0.5f, 12).Paint(Color.Hex(0x7C8F4E)).ToMesh()), new BoxCollider { Size = new Vector3(16, 0.5f, 12) }),
            laid,
            cells,
            new SceneObject("Pool") { Shown = false }.With(holders, poolResults),
            Ui.Canvas("CountCanvas", 31, cards));
        return bench.Build();
    }

    /// <summary>
    /// Built on first use and then kept, so the laid finds and EditorWork share one mesh.
    /// </summary>
    private static Mesh Marker => field ??= Shapes.Cylinder(0.3f, 0.06f, 16).Paint(Color.Hex(0xD9A441)).ToMesh();

    /// <summary>The cards of the row-count check: a type with too many rows, largest first.</summary>
    private static SceneObject CountCards(FindsDBWorkInEditor counts)
    {
        SceneObject grid = Ui.Column().Named("CatalogCoinsViews").Spaced(8);
        // The column shown in the card is the very one the component receives, so entries added
        // there appear on screen.
        counts.CatalogCoinsViews = grid;
        counts.CoinItem = new Template(Card);
        return Ui.Card("RowCounts", Ui.Heading("Types of 3000 rows and more"), grid)
            .Wide(640)
            .With(new ContentFit { Limit = new Vector2(640, 560) })
            .Pinned(Anchor.UpperRight, -30, -30);
    }

    private static SceneObject Card()
    {
        var card = new FindItemDB();
        // The out variables are set while the line's arguments are evaluated, before With runs, so
        // Configured receives the finished picture and labels. They start blank.
        return Ui.Line(
                Ui.Picture(null, 72).Giving(out Picture logo),
                Ui.Text(Caption.Blank).Giving(out Label count),
                Ui.Text(Caption.Blank, Lettering.Body).Giving(out Label name),
                Ui.Text(Caption.Blank, Lettering.Small).Giving(out Label price))
            .Named("Card")
            .With(card.Configured(logo, count, name, price));
    }

    /// <summary>
    /// Returns the same card so that the wiring fits inside the With call.
    /// </summary>
    private static FindItemDB Configured(this FindItemDB card, Picture logo, Label count, Label name, Label price)
    {
        card.Logo = logo;
        card.CountInBase = count;
        card.Name = name;
        card.Price = price;
        return card;
    }
}
