using System.Text;

namespace Coilwalker.Playthrough;

/// <summary>What happened on the way, in the order it happened, and the report that is made of it.</summary>
public sealed class Journal
{
    private readonly List<string> _lines = [];
    private readonly List<(int Outing, TimeSpan Played, int Coins, float Reach, int Finds, int Earned)> _outings = [];
    private readonly List<(TimeSpan Played, int Outing, Ware Ware)> _purchases = [];
    private readonly List<(TimeSpan Played, int Outing, QuestEntry Quest, bool IsMain, int Paid, float Reach, float Depth)> _quests = [];
    private (int Finds, int Earned) _sale;

    /// <summary>Each line as soon as it is written, for a run that is watched.</summary>
    public Action<string>? Written { get; set; }

    public IReadOnlyList<(TimeSpan Played, int Outing, Ware Ware)> Purchases => _purchases;

    public int QuestsDone => _quests.Count;

    /// <summary>What the sales and the quests brought in, less what the shop took: the coins of a new game.</summary>
    public int Balance { get; private set; }

    public void Note(TimeSpan played, int outing, int coins, string what) =>
        Write($"{Clock(played)}  outing {outing,3}  {coins,7} coins  {what}");

    public void Sale(int outing, int finds, int earned)
    {
        _sale = (finds, earned);
        Balance += earned;
        Write($"          outing {outing,3}  sold {finds} finds for {earned}");
    }

    public void Outing(int outing, TimeSpan played, int coins, float reach)
    {
        _outings.Add((outing, played, coins, reach, _sale.Finds, _sale.Earned));
        Write($"{Clock(played)}  outing {outing,3}  {coins,7} coins  home; reach {reach.ToText("0.###")} m");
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
        report.AppendLine("-- coins after each outing: outing, game time, coins, reach, finds sold, what they fetched --");
        foreach (var outing in _outings)
            report.AppendLine($"{outing.Outing,3}  {Clock(outing.Played)}  {outing.Coins,7}  {outing.Reach.ToText("0.###"),6}  {outing.Finds,3}  {outing.Earned,6}");

        report.AppendLine();
        report.AppendLine("-- log --");
        foreach (string line in _lines)
            report.AppendLine(line);
        return report.ToString();
    }

    private static string Clock(TimeSpan played) => $"{(int)played.TotalHours,2}:{played.Minutes:00}:{played.Seconds:00}";

    private void Write(string line)
    {
        _lines.Add(line);
        Written?.Invoke(line);
    }
}
