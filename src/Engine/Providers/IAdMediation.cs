namespace Coilwalker.Engine.Providers;

/// <summary>The choices that a video service takes before its manager is built.</summary>
public sealed record AdOptions
{
    /// <summary>Raise the manager's events on the game's own thread, between frames' work, never from another thread.</summary>
    public bool CallbacksOnMainThread { get; init; } = true;

    /// <summary>Null when the player has not been asked.</summary>
    public bool? HasConsent { get; init; }

    /// <summary>Whether the player has said no to the sale of their data. Null when not asked.</summary>
    public bool? RefusesDataSale { get; init; }

    /// <summary>Lets the service use the device's location to choose what to show.</summary>
    public bool CollectsLocation { get; init; }

    /// <summary>Lets the service pause the game while it is in the background.</summary>
    public bool PausesInBackground { get; init; } = true;
}

/// <summary>What one showing of a rewarded video earned, and from whom.</summary>
public sealed record AdImpression(string Network, string AdUnit, double Revenue);

/// <summary>A service that shows rewarded videos. The host decides who stands behind it.</summary>
public interface IAdMediation
{
    string Version { get; }

    /// <summary>A manager that begins to load a video at once. Each call builds a manager of its own.</summary>
    IAdManager Build(AdOptions options);
}

/// <summary>
/// Shows rewarded videos. A video watched to the end raises <see cref="Completed"/>, one that cannot be shown
/// <see cref="FailedToShow"/>, and one that is closed early neither. Every event comes on the game's own thread.
/// </summary>
public interface IAdManager : IDisposable
{
    /// <summary>True only when a video could be shown now.</summary>
    bool IsRewardedReady { get; }

    event Action? Completed;

    /// <summary>Carries the reason.</summary>
    event Action<string>? FailedToShow;

    event Action? Shown;

    event Action? Clicked;

    event Action? Closed;

    event Action<AdImpression>? Impression;

    /// <summary>Plays a video over the game, or raises <see cref="FailedToShow"/>.</summary>
    void ShowRewarded();
}

/// <summary>Where a stand-in for the video service plays its clip. The host lends it the screen.</summary>
public interface IAdStage
{
    /// <summary>Puts a clip of so many seconds over the game. The end is reported once, in a later frame.</summary>
    /// <param name="closableAfter">Seconds until the player may close the clip early.</param>
    /// <param name="clicked">Called each time the player clicks the clip itself.</param>
    /// <param name="ended">True when the clip was watched to the end, false when it was closed early.</param>
    void Play(float seconds, float closableAfter, Action clicked, Action<bool> ended);
}
