/*
 * Gathers the events of a bot's playthrough into rows and a text log, and makes the closing report
 * from both. Digs and the sale are held as pending totals until Outing folds them into that trip's
 * row and clears them, so they have to be recorded before it. Purchases belong before Outing too,
 * because the report takes the reach in a row for the gear of the next trip. Balance is reckoned
 * from sales, quests and prices alone; the coin counts that callers pass in are only stored or
 * printed.
 */
using System.Text;

namespace Coilwalker.Playthrough;

/// <summary>What happened on the way, in the order it happened, and the report that is made of it.</summary>
public sealed class Journal
{
    private readonly List<string> _lines = [];
    /// <summary>
    /// Reach and Kinds are as they stand at the homecoming, while Finds, Earned and DigSeconds tell
    /// of the outing just ended.
    /// </summary>
    private readonly List<(int Outing, TimeSpan Played, int Coins, float Reach, int Kinds, int Finds, int Earned, double DigSeconds)> _outings = [];
    private readonly List<(TimeSpan Played, int Outing, Ware Ware)> _purchases = [];
    private readonly List<(TimeSpan Played, int Outing, QuestEntry Quest, bool IsMain, int Paid, float Reach, float Depth)> _quests = [];
    private (int Finds, int Earned) _sale;
    private (int Count, TimeSpan Spent) _digs;

    /// <summary>Each line as soon as it is written, for a run that is watched.</summary>
    public Action<string>? Written { get; set; }

    public IReadOnlyList<(TimeSpan Played, int Outing, Ware Ware)> Purchases => _purchases;

    /// <summary>
    /// Counts main and side quests alike.
    /// </summary>
    public int QuestsDone => _quests.Count;

    /// <summary>What the sales and the quests brought in, less what the shop took: the coins of a new game.</summary>
    public int Balance { get; private set; }

    public void Note(TimeSpan played, int outing, int coins, string what) =>
        Write($"{Clock(played)}  outing {outing,3}  {coins,7} coins  {what}");

    /// <summary>One dig with the spade, from its first stroke until the find is out.</summary>
    public void Dig(TimeSpan spent) => _digs = (_digs.Count + 1, _digs.Spent + spent);

    public void Sale(int outing, int finds, int earned)
    {
        // The outing's row has room for one sale: a second one before the homecoming replaces
        // these figures, while Balance adds up both.
        _sale = (finds, earned);
        Balance += earned;
        Write($"          outing {outing,3}  sold {finds} finds for {earned}");
    }

    /// <param name="kinds">How many kinds of ordinary find lie within the reach, which tells when more reach buys nothing.</param>
    public void Outing(int outing, TimeSpan played, int coins, float reach, int kinds)
    {
        // The mean over the digs since the last homecoming: two digs of 10 s and 20 s give 15.
        // Without a dig it is 0, where the division would give NaN.
        double digSeconds = _digs.Count > 0 ? _digs.Spent.TotalSeconds / _digs.Count : 0;
        _outings.Add((outing, played, coins, reach, kinds, _sale.Finds, _sale.Earned, digSeconds));
        _digs = default;
        Write($"{Clock(played)}  outing {outing,3}  {coins,7} coins  home; reach {reach.ToText("0.###")} m");
        // Cleared so that an outing without a sale shows 0 finds and 0 coins, not the figures of
        // the one before.
        _sale = default;
    }

    public void Purchase(TimeSpan played, int outing, Ware ware, int coinsLeft)
    {
        _purchases.Add((played, outing, ware));
        Balance -= ware.Price;
        Write($"{Clock(played)}  outing {outing,3}  {coinsLeft,7} coins  bought {ware.Code} for {ware.Price}");
    }

    public void Quest(TimeSpan played, int outing, QuestEntry quest, bool isMain, int paid, float reach, float depth)
    {
        _quests.Add((played, outing, quest, isMain, paid, reach, depth));
        // Quest pay goes into the balance but not into the outing's takings, so the report's coins
        // per hour come from sales alone.
        Balance += paid;
        Write($"{Clock(played)}  outing {outing,3}  handed in {(isMain ? "quest" : "side quest")} {quest.Id} for {paid}: find {quest.Target} at {depth.ToText("0.##")} m, reach {reach.ToText("0.###")} m");
    }

    /// <summary>The figures that the balance is judged by, then the whole log.</summary>
    public string Report(Bot bot)
    {
        var report = new StringBuilder();
        report.AppendLine("== Playthrough ==");
        report.AppendLine($"played {Clock(bot.Played)} of game time in {bot.Outings} outings; {bot.Coins} coins; {bot.FindsDug} finds kept, {bot.SignalsMissed} signals not dug");
        report.AppendLine(bot.IsTheStoryOver ? "the story is over" : $"the story stands at quest {Settings.GetInt(MapID.Key(SaveKeys.QuestNumber))}");
        // If no detector was bought, FirstOrDefault gives a default tuple, not null, so the
        // missing Ware is what tells.
        if (_purchases.FirstOrDefault(purchase => purchase.Ware.Kind == ShopKinds.Detector) is { Ware: not null } first)
            report.AppendLine($"first better detector: {first.Ware.Code} after outing {first.Outing}, at {Clock(first.Played)}");

        report.AppendLine();
        report.AppendLine("-- quests: when, reach then, and the find's depth --");
        foreach (var quest in _quests)
            report.AppendLine($"{(quest.IsMain ? "main" : "side"),4} {quest.Quest.Id,3}  outing {quest.Outing,3}  {Clock(quest.Played)}  reach {quest.Reach.ToText("0.###"),6}  depth {quest.Depth.ToText("0.##"),5}  paid {quest.Paid}");

        report.AppendLine();
        report.AppendLine("-- purchases --");
        foreach (var purchase in _purchases)
            report.AppendLine($"{purchase.Ware.Code,-14} {purchase.Ware.Price,6}  after outing {purchase.Outing,3}  {Clock(purchase.Played)}");

        report.AppendLine();
        report.AppendLine("-- coins after each outing: outing, game time, coins, reach, kinds of find within it, finds sold, what they fetched, finds and coins per game hour, seconds a dig --");
        foreach ((var outing, int index) in _outings.Select((outing, index) => (outing, index)))
        {
            (double finds, double coins) = PerHour(index);
            report.AppendLine($"{outing.Outing,3}  {Clock(outing.Played)}  {outing.Coins,7}  {outing.Reach.ToText("0.###"),6}  {outing.Kinds,3}  {outing.Finds,3}  {outing.Earned,6}  {finds,5:0}  {coins,7:0}  {outing.DigSeconds,4:0.0}");
        }

        report.AppendLine();
        report.AppendLine("-- what each round of buying changed: reach and kinds within it, finds and coins per game hour and seconds a dig, on the outing before and the outing after --");
        foreach (var round in _purchases.GroupBy(purchase => purchase.Outing))
        {
            int before = _outings.FindIndex(outing => outing.Outing == round.Key);
            // A round needs a row on either side to compare. This skips one bought after the first
            // or the last outing, and one whose outing has no row (-1).
            if (before < 1 || before + 1 >= _outings.Count)
                continue;

            // Each homecoming's line holds the gear bought then, which is the gear of the next outing.
            var (was, now) = (_outings[before - 1], _outings[before]);
            // Rates sit one row later than gear: for a round bought after outing 5, outing 5 was
            // played with the gear in row 4, and outing 6 with the gear in row 5.
            var (wasRate, nowRate) = (PerHour(before), PerHour(before + 1));
            string bought = string.Join(", ", round.Select(purchase => purchase.Ware.Code));
            report.AppendLine(
                $"{round.Key,3}  {bought,-34}  reach {was.Reach.ToText("0.###"),5} -> {now.Reach.ToText("0.###"),-5}  kinds {was.Kinds,3} -> {now.Kinds,-3}  " +
                $"finds/h {wasRate.Finds,4:0} -> {nowRate.Finds,-4:0}  coins/h {wasRate.Coins,6:0} -> {nowRate.Coins,-6:0}  " +
                $"dig {_outings[before].DigSeconds,4:0.0} s -> {_outings[before + 1].DigSeconds:0.0} s");
        }

        report.AppendLine();
        report.AppendLine("-- log --");
        foreach (string line in _lines)
            report.AppendLine(line);
        return report.ToString();
    }

    /// <summary>An outing's finds and takings over the game time from the last homecoming to its own.</summary>
    private (double Finds, double Coins) PerHour(int index)
    {
        var outing = _outings[index];
        // With homecomings at 0:20 and 0:50 the later outing took half an hour, so 10 finds make
        // 20 an hour. The first outing is measured from zero.
        double hours = (outing.Played - (index > 0 ? _outings[index - 1].Played : TimeSpan.Zero)).TotalHours;
        return hours > 0 ? (outing.Finds / hours, outing.Earned / hours) : (0, 0);
    }

    /// <summary>
    /// Takes the hours from the total, since TimeSpan.Hours starts again after 23: 1 day, 2 h, 3
    /// min and 4 s shows as 26:03:04.
    /// </summary>
    private static string Clock(TimeSpan played) => $"{(int)played.TotalHours,2}:{played.Minutes:00}:{played.Seconds:00}";

    private void Write(string line)
    {
        _lines.Add(line);
        // The line is in the log by now, so the report has it whether or not anyone listens.
        Written?.Invoke(line);
    }
}
