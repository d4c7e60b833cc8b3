namespace Coilwalker.Services;

/// <summary>Files need nothing installed, so the core is always available.</summary>
internal sealed class LocalCore : ICoreServices
{
    public string AppName => "local reports";

    public Task<CoreStatus> CheckDependencies() => Task.FromResult(CoreStatus.Available);
}
