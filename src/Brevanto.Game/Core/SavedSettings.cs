namespace Brevanto.Game.Core;

/// <summary>The settings in the preference store, typed. A value that is empty or makes no sense reads as not yet chosen.</summary>
public sealed class SavedSettings(PreferenceStore store)
{
    public Language? Idioma
    {
        get => Number("idioma") is { } index && Enum.IsDefined((Language)index) ? (Language)index : null;
        set => store.SetString("idioma", $"{(int?)value}");
    }

    public bool Musica { get => IsOn("musica"); set => Switch("musica", value); }

    public bool Sonido { get => IsOn("sonido"); set => Switch("sonido", value); }

    public bool PersonalizedAds { get => IsOn("personalizedAds"); set => Switch("personalizedAds", value); }

    public bool AceptadoTerminos { get => IsSet("aceptado_terminos"); set => Flag("aceptado_terminos", value, "si"); }

    public bool IntroVista { get => IsSet("intro_app"); set => Flag("intro_app", value, "vista"); }

    public bool MostradoValorar { get => IsSet("mostradoValorar"); set => Flag("mostradoValorar", value, "si"); }

    /// <summary>The page at which the next chapter scene opens.</summary>
    public int? Pagina { get => Number("pagina"); set => store.SetString("pagina", $"{value}"); }

    /// <summary>The play position of the chapter that was chosen last.</summary>
    public int? CapituloSelected { get => Number("capituloSelected"); set => store.SetString("capituloSelected", $"{value}"); }

    private int? Number(string key) => int.TryParse(store.GetString(key), out var number) ? number : null;

    private bool IsOn(string key) => store.GetString(key) is "" or "si";

    private void Switch(string key, bool on) => store.SetString(key, on ? "si" : "no");

    private bool IsSet(string key) => store.GetString(key).Length > 0;

    private void Flag(string key, bool set, string word) => store.SetString(key, set ? word : "");
}
