namespace Brevanto.Autoplay.People;

/// <summary>
/// What a player's eye keeps of the things it watches: when each came into view, and where it has been since, from which
/// its speed can be told. It looks after every frame of the game.
/// </summary>
public sealed class Sightings : IDisposable
{
    private const double Memory = 0.3;

    private readonly TestGame game;
    private readonly Func<IEnumerable<SceneObject>> inView;
    private readonly Dictionary<SceneObject, Track> tracks = [];

    public Sightings(TestGame game, Func<IEnumerable<SceneObject>> inView)
    {
        (this.game, this.inView) = (game, inView);
        game.Stepped += Look;
        Look();
    }

    /// <summary>The things in view now, the longest seen first.</summary>
    public IEnumerable<SceneObject> Seen => tracks.OrderBy(track => track.Value.Since).Select(track => track.Key);

    /// <summary>When it came into view.</summary>
    public double Since(SceneObject thing) => tracks[thing].Since;

    public bool Has(SceneObject thing) => tracks.ContainsKey(thing);

    /// <summary>Its velocity over the last few frames in view, in world units a second; still until seen twice.</summary>
    public Vector2 Velocity(SceneObject thing)
    {
        var path = tracks[thing].Path;
        var (first, last) = (path.First(), path.Last());
        return last.Seconds > first.Seconds ? (last.Point - first.Point) / (float)(last.Seconds - first.Seconds) : Vector2.Zero;
    }

    public void Dispose() => game.Stepped -= Look;

    private void Look()
    {
        var now = game.Stage.Time.Seconds;
        var visible = inView().ToHashSet();
        foreach (var gone in tracks.Keys.Where(thing => !visible.Contains(thing)).ToList())
        {
            tracks.Remove(gone);
        }

        foreach (var thing in visible)
        {
            if (!tracks.TryGetValue(thing, out var track))
            {
                tracks[thing] = track = new Track(now, new Queue<(double, Vector2)>());
            }

            track.Path.Enqueue((now, thing.WorldPosition));
            while (track.Path.Count > 2 && now - track.Path.Peek().Seconds > Memory)
            {
                track.Path.Dequeue();
            }
        }
    }

    private sealed record Track(double Since, Queue<(double Seconds, Vector2 Point)> Path);
}
