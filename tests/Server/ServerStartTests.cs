/*
 * Runs the built server as a separate process on a temporary data folder and expects it to exit
 * with a code other than zero and exactly one line on standard error. The damage cases first need
 * a real database, so a server inside the test process creates one and closes before its file is
 * overwritten. Only then is the separate process started on the same folder.
 */
using Coilwalker.Server;
using Microsoft.Extensions.Time.Testing;

namespace Coilwalker.Tests;

/// <summary>The server run on its own, as an operator starts it, when it cannot do its work.</summary>
public sealed class ServerStartTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("coilwalker-server-");

    private string DatabaseFile => Path.Combine(_folder.FullName, "server.db");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("http://127.0.0.1:99999", null)]
    [InlineData("ftp://127.0.0.1:5080", null)]
    [InlineData("http://127.0.0.1:0", "wrong header")]
    [InlineData("http://127.0.0.1:0", "cut short")]
    [InlineData("http://127.0.0.1:0", "scrambled pages")]
    [InlineData("http://127.0.0.1:0", "emptied")]
    public async Task A_bad_address_or_a_damaged_database_is_said_in_one_line_and_the_server_ends(string urls, string? damage)
    {
        // The two rows without damage start on an empty folder, so the address alone must stop the
        // server.
        if (damage is not null)
            await Damage(damage);

        using var server = new BuiltProgram("Coilwalker.Server", ["--data-dir", _folder.FullName, "--urls", urls]);
        (int code, string[] lines) = server.Finish();

        Assert.NotEqual(0, code);
        Assert.StartsWith("The server cannot start", Assert.Single(lines), StringComparison.Ordinal);
    }

    private async Task Damage(string damage)
    {
        var options = new ServerOptions(_folder.FullName) { Urls = "http://127.0.0.1:0", IsEmbedded = true, Log = _ => { }, Clock = new FakeTimeProvider() };
        // The block ends the server before its file is read and rewritten below; three
        // registrations give the database some content.
        await using (GameServer server = await GameServer.StartAsync(options))
        {
            foreach (int player in Enumerable.Range(0, 3))
                await new ServerCaller(server.Address).Post("/registration/", $"email=player{player}@example.org&pass=long enough");
        }

        byte[] file = await File.ReadAllBytesAsync(DatabaseFile);
        // The words are 34 bytes long and replace the first 34, so the length stays the same.
        // Scrambling keeps the first 4096 bytes and XORs the rest with the low byte of index * 31:
        // index 0 changes nothing, index 1 flips with 31.
        byte[] damaged = damage switch
        {
            "wrong header" => [.. "Not a database at all, only words."u8, .. file[34..]],
            "cut short" => file[..(file.Length / 2)],
            "scrambled pages" => [.. file[..4096], .. file[4096..].Select((value, index) => (byte)(value ^ (index * 31)))],
            _ => [],
        };
        await File.WriteAllBytesAsync(DatabaseFile, damaged);
    }
}
