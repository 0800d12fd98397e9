namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>Page 9: the Ode to Joy on six coloured keys, each note to be held until its bar is full.</summary>
public sealed partial class Juego2_4 : PageGame
{
    private const float PointsToPass = 1000;
    private const float ApplauseSeconds = 9;

    // In points a second.
    private const float SteadyDrain = 3;
    private const float HeldTooLongDrain = 5;
    private const float WrongKeyDrain = 10;

    private Pitch? colorPulsado;
    private bool btnPulsado;

    // The last press has had its grade, so the next note needs a new one even if it has the same colour.
    private bool itemEliminado;

    private float puntosTot
    {
        get;
        set
        {
            field = Math.Max(0, value);
            txtPtsTot.Value = (int)MathF.Round(field);
        }
    }

    private bool PressIsForCurrentNote => !itemEliminado && colorPulsado == panelSliders.sliderActual.Nota.Pitch;

    public void botonPulsado(Pitch color)
    {
        if (btnPulsado)
        {
            return;
        }

        // On a keyboard one key often comes up and the next goes down within a frame, and that release counts too.
        if (IsPlaying)
        {
            GradeReleasedNote();
        }

        (colorPulsado, btnPulsado, itemEliminado) = (color, true, false);
    }

    public void botonSoltado() => btnPulsado = false;

    protected override void iniciarJuego()
    {
        (puntosTot, colorPulsado, btnPulsado) = (0, null, false);
        panelSliders.Restart(Nota.OdeToJoy);
    }

    protected override void Play()
    {
        puntosTot -= SteadyDrain * DeltaTime;
        panelSliders.Slide();
        if (!btnPulsado)
        {
            GradeReleasedNote();
        }
        else if (PressIsForCurrentNote)
        {
            FillBar(panelSliders.sliderActual);
        }
        else
        {
            puntosTot -= (itemEliminado ? HeldTooLongDrain : WrongKeyDrain) * DeltaTime;
        }
    }

    private void FillBar(NoteBar bar)
    {
        bar.Value += bar.Nota.Length.RateAt(Stage.Camera.Aspect);
        if (bar.Value >= NoteBar.Full)
        {
            GradeNote();
        }
    }

    private void GradeReleasedNote()
    {
        if (PressIsForCurrentNote)
        {
            GradeNote();
        }
    }

    private void GradeNote()
    {
        if (Grade.Of(panelSliders.sliderActual.Value) is { } grade)
        {
            crearTxtBien(grade);
            puntosTot += grade.Points;
        }

        elimiarItem();
    }

    private void elimiarItem()
    {
        panelSliders.RemoveCurrent();
        itemEliminado = true;
        if (!panelSliders.IsEmpty)
        {
            return;
        }

        contenedorBien.DestroyChildren();
        if (puntosTot >= PointsToPass)
        {
            aplaudirYFinalizar();
        }
        else
        {
            Finish(false);
        }
    }

    private void aplaudirYFinalizar()
    {
        silueta_compositor.Effects.FadeMeIn();
        applause.Play();
        FinishAfter(ApplauseSeconds, true);
    }
}
