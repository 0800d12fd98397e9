namespace Brevanto.Game.Core;

/// <summary>What every component of the game reaches through its stage.</summary>
public static class GameStage
{
    extension(Stage stage)
    {
        public SavedSettings Saved => new(stage.Preferences);

        public CodifPlayerPrefs Progress => new(stage.Preferences);

        public DontDestroy Persistent => stage.Service<DontDestroy>();

        public Platform Platform => stage.Service<Platform>();

        /// <summary>The saved language, which the main menu chooses before any other scene can open.</summary>
        public Language Language => stage.Saved.Idioma ?? Language.English;

        /// <summary>Whether the screen is so low for its width that pages move up to make room for the banner.</summary>
        public bool NeedsBannerRoom => stage.Camera.Aspect >= 2;

        /// <summary>A text of the dictionary in the current language.</summary>
        public string Translate(string key) => stage.Persistent.retornaPalabraTraducida(key);

        /// <summary>Makes every <see cref="Texto"/> look its key up again.</summary>
        public void RefreshTexts() => stage.Notifications.Post(nameof(Texto.CambiarIdioma_));

        /// <summary>Writes a line of the game's own trace to the log.</summary>
        public void Trace(string line) => stage.Log.LogInformation("<my-prefix>{Line}", line);
    }

    /// <summary>Plays the source if the player has the sound effects on.</summary>
    public static void PlayEffect(this AudioSource source)
    {
        source.Enabled = source.Stage.Saved.Sonido;
        source.Play();
    }
}
