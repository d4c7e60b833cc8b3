namespace Coilwalker.Game.Economy;

/// <summary>
/// Turns the dig cursor's place on the panel's map into a point of the valley, and digs up there what a worker brings
/// back: the finds around the point, as many as he carries, taken out of the finds database with their holes left.
/// </summary>
public sealed class HiringPlaceForDig : Component
{
    /// <summary>The share of the backpack that a job of each duration index plus one starts from.</summary>
    private static readonly float[] Share = [0.5f, 0.6f, 0.7f, 0.8f];

    public static HiringPlaceForDig? instance { get => field.OrNull(); private set; }

    public SceneObject? cursor { get; set; }

    /// <summary>Three points of the panel's map: the first, one due north of it and one due east of that.</summary>
    public SceneObject[] uiMapPositions { get; set; } = [];

    /// <summary>The same three points in the valley.</summary>
    public SceneObject[] worldMapPositions { get; set; } = [];

    /// <summary>Map units per metre, along x and along z.</summary>
    public float kX { get; private set; }

    public float kY { get; private set; }

    public float digX { get; private set; }

    public float digY { get; private set; }

    public CoinsPool? coinsPool { get; private set; }

    public List<FindInfo> findsList { get; } = [];

    public bool listReady { get; private set; }

    /// <summary>How many finds a job keeps: the whole backpack from duration index 3 on, else a share and a random part.</summary>
    /// <param name="time">The duration index plus one.</param>
    /// <param name="random">Gives a whole number from 0 up to, but not including, its argument.</param>
    public static int KeepCount(int backpack, int time, Func<int, int> random)
    {
        if (time is < 0 or > 3)
            return backpack;

        int found = (int)MathF.Round(Share[time] * backpack, MidpointRounding.ToEven);
        int room = backpack - found;
        return found + (room > 0 ? random(room) : 0);
    }

    public void SetDigCoefficients()
    {
        if (uiMapPositions.Length < 3 || worldMapPositions.Length < 3)
            return;

        kX = (uiMapPositions[2].LocalPosition.X - uiMapPositions[1].LocalPosition.X)
            / (worldMapPositions[2].Position.X - worldMapPositions[1].Position.X);
        kY = (uiMapPositions[1].LocalPosition.Y - uiMapPositions[0].LocalPosition.Y)
            / (worldMapPositions[1].Position.Z - worldMapPositions[0].Position.Z);
    }

    /// <summary>Stores the valley's point under a place of the map.</summary>
    public void SaveDigPosition(Vector2 p)
    {
        int h = Chosen;
        if (h < 0 || kX == 0 || kY == 0 || uiMapPositions.Length == 0)
            return;

        digX = (p.X - uiMapPositions[0].LocalPosition.X) / kX + worldMapPositions[0].Position.X;
        digY = (p.Y - uiMapPositions[0].LocalPosition.Y) / kY + worldMapPositions[0].Position.Z;
        Settings.SetFloat(WorkerKeys.DigX(h), digX);
        Settings.SetFloat(WorkerKeys.DigY(h), digY);
    }

    public void SaveDigPositionOnMap(Vector2 p)
    {
        int h = Chosen;
        if (h < 0)
            return;

        Settings.SetFloat(WorkerKeys.MapX(h), p.X);
        Settings.SetFloat(WorkerKeys.MapY(h), p.Y);
    }

    /// <summary>Digs afresh around the worker's point.</summary>
    /// <param name="time">The duration index plus one.</param>
    /// <param name="radius">Half the side of the square, in metres.</param>
    public void ReceiveFindingList(int personId, int time, int radius, int backpackItemsMax)
    {
        findsList.Clear();
        listReady = false;
        int keep = KeepCount(backpackItemsMax, time, Chance.Index);
        digX = Settings.GetFloat(WorkerKeys.DigX(personId));
        digY = Settings.GetFloat(WorkerKeys.DigY(personId));
        if (coinsPool is null)
        {
            Log.Warning("The camp has no finds database, so the worker brought nothing.");
            listReady = true;
            return;
        }

        StartRoutine(coinsPool.GetHiredFinds(digX, digY, radius, reply => TakeFinds(personId, keep, reply)));
    }

    /// <summary>The finds that were taken before, rebuilt from the save without digging again.</summary>
    public void ReceiveFindingListFromPref(int personId)
    {
        findsList.Clear();
        listReady = false;
        foreach (string item in Settings.GetText(WorkerKeys.RewardList(personId)).Split('-'))
        {
            if (item.Trim().Length > 0 && item.ToInt() is { } type)
                findsList.Add(Describe(type));
        }

        listReady = true;
    }

    /// <param name="rows">Row ids joined by ",".</param>
    public static void RemoveFindsFromDatabase(string rows) => AccountScript.RemoveFindsFromDB(rows);

    /// <summary>Leaves a hole at every position of the text, "x_z" joined by "/".</summary>
    public static void DrawDigPositions(string positions)
    {
        foreach (string pair in positions.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (pair.Split('_') is [var x, var z] && x.ToFloat() is { } east && z.ToFloat() is { } north)
                OldDigs.Record(new Vector2(east, north));
        }
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStart() => StartRoutine(Measure());

    private static int Chosen => HiredWorkManager.instance?.hiredManId ?? -1;

    private IEnumerable<Wait> Measure()
    {
        coinsPool = Scenes.Find("Scripts")?.Get<CoinsPool>();
        SetDigCoefficients();
        yield return Wait.NextFrame;
    }

    /// <summary>
    /// Takes the first finds of the reply out of the ground. The list of what was taken, the holes and a note of the rows
    /// that are gone reach the save in one flush before the database is changed, so that a game that dies in between
    /// loses no find and leaves none to be dug again; and a list stored already is kept, so a reply that arrives late
    /// cannot take a second lot.
    /// </summary>
    private void TakeFinds(int personId, int keep, string reply)
    {
        if (Settings.Has(WorkerKeys.RewardList(personId)))
        {
            ReceiveFindingListFromPref(personId);
            return;
        }

        // Rows that cannot be read are not taken, and nor is anything else: half a list would leave finds to be dug twice.
        if (reply != CoinsPool.NoFinds
            && reply.Split('|') is [var types, var rows, var positions]
            && FindsJournal.Read(rows, CoinsPool.HiredSeparator) is { } takenRows)
        {
            string[] taken = [.. types.Split(CoinsPool.HiredSeparator).Take(keep)];
            string cache = "";
            foreach (string type in taken)
            {
                if (type.Trim().Length == 0 || type.ToInt() is not { } id)
                    continue;

                cache += id.ToText() + "-";
                findsList.Add(Describe(id));
            }

            using (Settings.Transaction())
            {
                Settings.SetText(WorkerKeys.RewardList(personId), cache);
                // Workers dig on the first map alone.
                FindsJournal.NoteGone(takenRows.Take(keep), map: "");
                DrawDigPositions(string.Join('/', positions.Split('/').Take(keep)));
            }

            FindsJournal.Write();
        }

        listReady = true;
    }

    private static FindInfo Describe(int type)
    {
        XMLItems table = XMLItems.xml;
        string language = Settings.GetText(SaveKeys.Language);
        return new FindInfo
        {
            id = type,
            name = table.getCoinsData(BackpackScript.FindKey(type, "Name_" + language)),
            description = table.getCoinsData(BackpackScript.FindKey(type, "Description_" + language)),
            price = table.getCoinsData(BackpackScript.FindKey(type, "Price")).ToInt() ?? 0,
            icon = BundleResources.Load<Sprite>(EraserManager.FindPicturePath(type)),
        };
    }

    /// <summary>One find brought back.</summary>
    public sealed class FindInfo
    {
        /// <summary>The type of find, an id of the finds table.</summary>
        public int id { get; init; }

        public string name { get; init; } = "";

        public string description { get; init; } = "";

        public int price { get; init; }

        public Sprite? icon { get; init; }
    }
}
