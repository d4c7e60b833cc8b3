namespace Coilwalker.Tests;

public sealed class FindsJournalTests : IDisposable
{
    /// <summary>An ordinary find's row, later than those in the lists below.</summary>
    private const int After = 2061;

    private readonly TestWorld _world = new();

    public FindsJournalTests() => FindsFixture.LayOut(Device.DataFolder);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Notes as a save holds them: one with the list, and a sound one after it. Rows 1790 and 1816 are ordinary finds';
    /// 836 is the tests' row of a quest target.
    /// </summary>
    [Theory]
    [InlineData("1790,836,1816", new[] { 836, 1790, 1816 }, 0)]
    [InlineData("", new int[0], 0)]
    [InlineData("1790,,1816", new int[0], 1)]
    [InlineData("1790,836x,1816", new int[0], 1)]
    [InlineData("1790,rubbish,836,2.5", new int[0], 1)]
    [InlineData("1790,99999999999", new int[0], 1)]
    public void A_list_of_rows_is_written_whole_or_refused_whole_and_said_so_once_and_the_notes_after_it_go_ahead(
        string list, int[] gone, int warnings)
    {
        Settings.SetText(FindsJournal.Key, $"gone;;{list}|gone;;{After.ToText()}");

        FindsJournal.Write();

        Assert.Equal([.. gone, After], FindsDatabase.OfMap("").GoneRows().Select(row => row.Id).Order());
        Assert.Equal(warnings, _world.TakeLogged(LogLevel.Warning).Count);
        Assert.False(FindsJournal.HasNotes);
    }
}
