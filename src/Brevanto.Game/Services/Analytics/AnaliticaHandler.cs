namespace Brevanto.Game.Services;

/// <summary>Tells the analytics service of page starts, new progress and chapter exits, whether or not it is ready.</summary>
public sealed class AnaliticaHandler : Component
{
    private const string Service = "Analytics";

    public void analiticaIniciadoJuego(string juego, string capitulo) => Send("screen_view", new() { [capitulo] = juego });

    public void porcentajeJuego(int pagina) => Send("progreso_juego", new() { ["pagina"] = $"{pagina}" });

    public void salirJuego() => Send("level_end", []);

    protected override void Start()
    {
        var analytics = Stage.Platform.Analytics;
        Stage.TryService(Service, () => analytics.CheckDependenciesAsync()
            .ContinueWith(check => Stage.TryService(Service, () => InitializeAnalitica(analytics, check.Result)), TaskScheduler.Default));
    }

    // This runs on a worker thread, so it touches nothing but the log and the service.
    private void InitializeAnalitica(IAnalytics analytics, string? lacking)
    {
        if (lacking is not null)
        {
            Stage.Log.LogError("Could not resolve the analytics dependencies: {Status}", lacking);
            return;
        }

        Stage.Trace("Enabling data collection.");
        Stage.Trace("Setting user properties.");
        analytics.SessionTimeout = TimeSpan.FromMinutes(30);
    }

    private void Send(string name, Dictionary<string, string> parameters) =>
        Stage.TryService(Service, () => Stage.Platform.Analytics.LogEvent(name, parameters));
}
