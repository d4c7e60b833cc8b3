using System.Text.Json.Nodes;

namespace Coilwalker.Services;

/// <summary>
/// Stands in for a video service with clips of the game's own, played on a stage that the host lends. Its settings
/// decide how long a video takes to load and to play, and whether showing fails, so that every outcome can be had.
/// </summary>
public sealed class LocalAdMediation(AdvertSettings settings, IAdStage stage, JsonLinesFile file) : IAdMediation
{
    public const string Network = "Valley Billboards";
    public const string AdUnit = "local-rewarded";

    public string Version => "local stand-in 1.0";

    public IAdManager Build(AdOptions options)
    {
        file.Append(new JsonObject
        {
            ["event"] = "build",
            ["consent"] = options.HasConsent,
            ["refusesDataSale"] = options.RefusesDataSale,
            ["collectsLocation"] = options.CollectsLocation,
            ["pausesInBackground"] = options.PausesInBackground,
        });
        return new Manager(settings, stage, file);
    }

    private sealed class Manager : IAdManager
    {
        private readonly AdvertSettings _settings;
        private readonly IAdStage _stage;
        private readonly JsonLinesFile _file;

        /// <summary>When the video being loaded is ready, in real seconds of the game's clock.</summary>
        private double _readyAt;

        private bool _isPlaying;
        private bool _isDisposed;

        public Manager(AdvertSettings settings, IAdStage stage, JsonLinesFile file)
        {
            (_settings, _stage, _file) = (settings, stage, file);
            Load();
        }

        public event Action? Completed;

        public event Action<string>? FailedToShow;

        public event Action? Shown;

        public event Action? Clicked;

        public event Action? Closed;

        public event Action<AdImpression>? Impression;

        public bool IsRewardedReady => !_isDisposed && !_isPlaying && Clock.RealTime >= _readyAt;

        public void ShowRewarded()
        {
            if (!IsRewardedReady)
            {
                Fail(_isPlaying ? "A video is playing already." : "No video has loaded yet.");
                return;
            }

            if (_settings.ShowFailure.Length > 0)
            {
                // The loaded video is spent all the same, as a real one would be.
                Load();
                Fail(_settings.ShowFailure);
                return;
            }

            _isPlaying = true;
            Report("show");
            _stage.Play(_settings.PlaySeconds, _settings.CloseAfterSeconds, OnClicked, OnEnded);
            Shown?.Invoke();
            Impression?.Invoke(new AdImpression(Network, AdUnit, 0.01));
        }

        public void Dispose()
        {
            _isDisposed = true;
            Completed = null;
            FailedToShow = null;
            Shown = Clicked = Closed = null;
            Impression = null;
        }

        private void Load() => _readyAt = _settings.LoadSeconds < 0 ? double.PositiveInfinity : Clock.RealTime + _settings.LoadSeconds;

        private void Fail(string reason)
        {
            Report("failed", reason);
            FailedToShow?.Invoke(reason);
        }

        private void OnClicked()
        {
            Report("clicked");
            Clicked?.Invoke();
        }

        private void OnEnded(bool isWatched)
        {
            _isPlaying = false;
            Load();
            Report(isWatched ? "completed" : "closed early");
            if (isWatched)
                Completed?.Invoke();
            Closed?.Invoke();
        }

        private void Report(string happening, string? reason = null)
        {
            var record = new JsonObject { ["event"] = happening };
            if (reason is not null)
                record["reason"] = reason;
            _file.Append(record);
        }
    }
}
