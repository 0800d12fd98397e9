namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>A picture's name. It vanishes together with its own picture; any other sends it home and costs a life.</summary>
public sealed class MoverTxtJuego8_3(KitButton card, Juego8_3 j3) : LooseLabel(card)
{
    protected override void comprobarRespuesta(DropTarget target)
    {
        if (j3.devolverNomImg(target.Key) == Label.Text)
        {
            (enLaPosicionCorrecta, Owner.Visible) = (true, false);
            j3.sumarAcertado(target.Key);
        }
        else
        {
            GoHome();
            j3.restarFallos();
        }
    }
}
