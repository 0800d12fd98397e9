namespace Brevanto.Game.Chapters.Cap5Light;

/// <summary>Page 31: the seven bands of the rainbow are painted, and then judged.</summary>
public sealed partial class Juego5_4 : PageGame, IDropJudge
{
    private const float SecondsToReadTheErrors = 2;

    /// <summary>The key of the one piece that is no colour. A colour's key is the band where it belongs.</summary>
    private const int Eraser = -1;

    // From the outermost band inwards.
    private static readonly Color[] Spectrum =
    [
        new(255, 0, 0), new(255, 175, 49), new(255, 250, 39), new(34, 255, 26),
        new(140, 210, 255), new(39, 78, 255), new(154, 0, 223),
    ];

    /// <summary>The piece that each painted band holds.</summary>
    private readonly Dictionary<int, MoverPieza2> dicColores = [];

    /// <summary>Any colour may go on any band until the rainbow has been judged.</summary>
    public bool comprobarResp(DropTarget target, MoverPieza2 piece) => !juegoFinalizado;

    public void RightDrop(DropTarget target, MoverPieza2 piece)
    {
        var band = target.Key;
        if (dicColores.Remove(band, out var replaced))
        {
            replaced.restaurarValoresInic();
        }

        if (piece.Key == Eraser)
        {
            piece.restaurarValoresInic();
            bands[band].Color = Color.White;
        }
        else
        {
            dicColores[band] = piece;
            bands[band].Color = Spectrum[piece.Key];
        }
    }

    public void WrongDrop()
    {
        // A refused drop costs nothing.
    }

    public override void reiniciarJuego()
    {
        base.reiniciarJuego();
        btnOk.Effects.FadeMeIn();
        txtNumFallos.Effects.FadeMeOut();
    }

    protected override void iniciarJuego()
    {
        pieces.ForEach(piece => piece.restaurarValoresInic());
        bands.ForEach(band => band.Color = Color.White);
        dicColores.Clear();
    }

    private void comprobar()
    {
        if (juegoFinalizado)
        {
            return;
        }

        var errors = Spectrum.Length - dicColores.Count(painted => painted.Value.Key == painted.Key);
        if (errors == 0)
        {
            Finish(true);
            return;
        }

        errorCount.Text = Texts[$"errors{errors}"];
        btnOk.Effects.FadeMeOut();
        txtNumFallos.Effects.FadeMeIn();
        FinishAfter(SecondsToReadTheErrors, false);
    }
}
