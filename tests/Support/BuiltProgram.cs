using System.Diagnostics;

namespace Coilwalker.Tests;

/// <summary>One of the project's executables, running as a process of its own. Disposing of it kills it.</summary>
public sealed class BuiltProgram : IDisposable
{
    public const string Game = "Coilwalker";
    public const string Playtest = "Coilwalker.Playtest";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Task<string> _errorOutput;

    /// <param name="display">The X display that it may use; without one it has none.</param>
    public BuiltProgram(string name, string[] arguments, string? display = null)
    {
        string program = Path.Combine(AppContext.BaseDirectory, name + ".dll");
        Process = Process.Start(new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        })!;
        _errorOutput = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    /// <summary>Waits for the end, and returns the exit code and what was written to standard error.</summary>
    public (int Code, string[] ErrorLines) Finish()
    {
        Assert.True(Process.WaitForExit(Patience), "The program did not end.");
        Assert.True(_errorOutput.Wait(Patience), "Its standard error was never closed.");
        return (Process.ExitCode, _errorOutput.GetAwaiter().GetResult().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
