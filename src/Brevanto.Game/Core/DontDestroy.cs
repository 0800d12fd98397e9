namespace Brevanto.Game.Core;

/// <summary>The object that outlives every scene: the dictionary, the current language, the music and sound switches.</summary>
public sealed partial class DontDestroy : Component
{
    private const string ObjectTag = "dontDestroy";

    private readonly AudioSource cancion = new("Sounds/musica") { Loop = true, Enabled = false };
    private TextTable? idiomas;

    public bool musicaJuego { get; private set; }

    public bool sonidoJuego { get; private set; }

    public Language IdiomaActual { get; private set; }

    public Anuncios Anuncios { get; } = new();

    public AnaliticaHandler Analitica { get; } = new();

    public static SceneObject CreateObject()
    {
        var component = new DontDestroy();
        return new SceneObject("DontDestroyObj") { Tag = ObjectTag, Persistent = true }
            .With(component, component.Anuncios, component.Analitica)
            .Holding(component.cancion.Named("Cancion").Tagged("cancion"));
    }

    public string retornaPalabraTraducida(string palabra) => idiomas?[IdiomaActual][palabra] ?? "";

    /// <summary>Changes no label by itself: that takes a <c>RefreshTexts</c>.</summary>
    public void setIdioma(Language idioma) => (IdiomaActual, Stage.TextLanguage) = (idioma, idioma.Tag);

    public void setMusicaJuego(bool musica) => cancion.Enabled = Stage.Saved.Musica = musicaJuego = musica;

    public void setSonidoJuego(bool sonido) => Stage.Saved.Sonido = sonidoJuego = sonido;

    /// <summary>Silences the music without touching its switch.</summary>
    public void HoldMusic() => cancion.Enabled = false;

    /// <summary>Plays the music if its switch is on. Until the terms are accepted the game is silent.</summary>
    public void ResumeMusic() => cancion.Enabled = musicaJuego && Stage.Saved.AceptadoTerminos;

    protected override void Awake()
    {
        // Every load of the start scene brings a new copy; the first one stays.
        if (Stage.FindAllWithTag(ObjectTag).Count() > 1)
        {
            Owner.Destroy();
            return;
        }

        Stage.Provide(this);
        idiomas = TextTable.Load(Stage.Assets, "dictionary");
        (musicaJuego, sonidoJuego) = (Stage.Saved.Musica, Stage.Saved.Sonido);
        ResumeMusic();
    }
}
