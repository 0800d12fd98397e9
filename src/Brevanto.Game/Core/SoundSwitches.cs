/*
 * Builds two rail buttons whose clicks flip the music and sound flags in Stage.Persistent and then
 * redraw both icons from them. ChoiceMenu puts the buttons on its rail and adds this component to
 * its own object. Start sets the first icons.
 */
namespace Brevanto.Game.Core;

/// <summary>The music and sound buttons on the rail of the chapter scenes and of the chapter and page menus.</summary>
public sealed class SoundSwitches : Component
{
    public SoundSwitches()
    {
        btnMusica = RailButton("Musica", "Images/musica", musicaClicked);
        btnSonido = RailButton("Sonido", "Images/sonido", sonidoClicked);
    }

    public KitButton btnMusica { get; }

    public KitButton btnSonido { get; }

    protected override void Start() => ShowSwitches();

    private void musicaClicked()
    {
        Stage.Persistent.setMusicaJuego(!Stage.Persistent.musicaJuego);
        ShowSwitches();
    }

    private void sonidoClicked()
    {
        Stage.Persistent.setSonidoJuego(!Stage.Persistent.sonidoJuego);
        ShowSwitches();
    }

    /// <summary>
    /// Keeps no copy of the flags, so a change made elsewhere shows only after the next click here.
    /// </summary>
    private void ShowSwitches()
    {
        btnMusica.Icon.Sprite = Stage.Persistent.musicaJuego ? "Images/musica" : "Images/musica_disabled";
        btnSonido.Icon.Sprite = Stage.Persistent.sonidoJuego ? "Images/sonido" : "Images/sonido_disabled";
    }
}
