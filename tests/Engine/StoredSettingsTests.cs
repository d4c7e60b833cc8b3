using Microsoft.Data.Sqlite;

namespace Coilwalker.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly TestWorld _world = new(Platform.Desktop, scenes: new SceneDefinition("Next", () => []));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Values_come_back_with_their_kind_and_deletions_last()
    {
        Settings.SetInt("gone", 1);
        Settings.Flush();
        Settings.DeleteAll();
        Settings.SetInt("vibro1", int.MinValue);
        Settings.SetFloat("Vibro1", 0.1f);
        Settings.SetFloat("whole float", 80);
        Settings.SetText("'; DROP TABLE settings; --", "15");
        Settings.SetText("empty", "");
        Settings.Flush();

        Assert.Equal(
            new Dictionary<string, object?>
            {
                ["vibro1"] = int.MinValue,
                ["Vibro1"] = 0.1f,
                ["whole float"] = 80f,
                ["'; DROP TABLE settings; --"] = "15",
                ["empty"] = "",
            },
            OnDisk());
    }

    [Fact]
    public void Nothing_of_a_transaction_reaches_the_disk_before_its_outermost_scope_ends()
    {
        using (Settings.Transaction())
        {
            using (Settings.Transaction())
                Settings.SetInt("paid", 1);
            Settings.Flush();
            Assert.Empty(OnDisk());
            Settings.SetInt("received", 1);
        }

        Assert.Equal(2, OnDisk().Count);
    }

    [Fact]
    public void Losing_the_focus_and_changing_scene_flush()
    {
        Settings.SetInt("a", 1);
        _world.RunFrames();
        Assert.Empty(OnDisk());

        _world.World.SetFocus(false);
        Assert.Single(OnDisk());

        Settings.SetInt("b", 1);
        Scenes.Load(Scenes.Named("Next")!);
        _world.RunFrames();
        Assert.Equal(2, OnDisk().Count);
    }

    [Fact]
    public void A_value_of_the_wrong_kind_reads_as_absent_and_is_logged_once()
    {
        Settings.SetText("Score", "lots");

        Assert.Equal((0, 7), (Settings.GetInt("Score"), Settings.GetInt("Score", 7)));
        Assert.Contains("Score", Assert.Single(_world.TakeLogged(LogLevel.Error)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void A_damaged_save_is_set_aside_untouched_and_never_over_an_earlier_one(int damageFrom)
    {
        using var folder = new TempFolder();
        using (var sound = new StoredSettings(folder.Path))
            sound.SetInt("Score", 500);
        byte[] damaged = File.ReadAllBytes(folder[StoredSettings.FileName]);
        damaged.AsSpan(damageFrom).Fill(0x5A);

        for (int time = 0; time < 2; time++)
        {
            File.WriteAllBytes(folder[StoredSettings.FileName], damaged);
            using var reopened = new StoredSettings(folder.Path);
            Assert.Empty(reopened.Keys);
            Assert.Equal(damaged, File.ReadAllBytes(reopened.DamagedSave!));
        }

        Assert.Equal(2, Directory.GetFiles(folder.Path, "*damaged*.db").Length);
    }

    /// <summary>Another tool may have made the table without its constraints, and a hand edit left holes in it.</summary>
    [Fact]
    public void Rows_without_a_key_or_a_value_are_left_out_and_the_file_as_it_was_is_kept()
    {
        using var folder = new TempFolder();
        using (var connection = new SqliteConnection($"Data Source={folder[StoredSettings.FileName]};Pooling=False"))
        {
            connection.Open();
            using SqliteCommand command = connection.CreateCommand();
            command.CommandText = """
                CREATE TABLE settings (key TEXT PRIMARY KEY, value);
                INSERT INTO settings VALUES ('Score', 500), (NULL, 3), ('Lost', NULL), ('Name', 'Ann');
                """;
            command.ExecuteNonQuery();
        }
        byte[] asItWas = File.ReadAllBytes(folder[StoredSettings.FileName]);

        using (var opened = new StoredSettings(folder.Path))
        {
            Assert.Equal((500, "Ann"), (opened.GetInt("Score"), opened.GetText("Name")));
            Assert.Equal(["Name", "Score"], opened.Keys.Order());
            Assert.True(opened.IsPartlyRead);
            Assert.Equal(asItWas, File.ReadAllBytes(opened.DamagedSave!));
        }

        using var again = new StoredSettings(folder.Path);
        Assert.Equal((null, false, 500), (again.DamagedSave, again.IsPartlyRead, again.GetInt("Score")));
    }

    /// <summary>SQLite would open it for reading alone and say nothing until the first flush failed.</summary>
    [Fact]
    public void A_save_file_that_may_not_be_written_stops_the_start()
    {
        using var folder = new TempFolder();
        using (var first = new StoredSettings(folder.Path))
            first.SetInt("Score", 500);
        string save = folder[StoredSettings.FileName];
        File.SetAttributes(save, FileAttributes.ReadOnly);

        // The system's administrator may write any file that is not made unchangeable.
        bool isAdministrator = Environment.UserName == "root";
        Assert.SkipWhen(isAdministrator && !Chattr("+i", save), "An administrator's files cannot be made unchangeable here.");
        try
        {
            StartUpException refusal = Assert.Throws<StartUpException>(() => new StoredSettings(folder.Path));
            Assert.Contains("cannot be written", refusal.Message);
        }
        finally
        {
            if (isAdministrator)
                Chattr("-i", save);
            File.SetAttributes(save, FileAttributes.Normal);
        }
    }

    private static bool Chattr(string change, string file)
    {
        try
        {
            using var process = System.Diagnostics.Process.Start("chattr", [change, file]);
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>What a game would find if this one were killed now.</summary>
    private static Dictionary<string, object?> OnDisk()
    {
        using var copy = new TempFolder();
        foreach (string file in Directory.GetFiles(Device.DataFolder, StoredSettings.FileName + "*"))
            File.Copy(file, copy[Path.GetFileName(file)]);
        using var found = new StoredSettings(copy.Path);
        return found.Keys.ToDictionary(key => key, found.Find);
    }
}
