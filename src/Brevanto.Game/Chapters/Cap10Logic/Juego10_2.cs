namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>Page 23: exactly three litres, measured with a four-litre and a nine-litre bucket in ninety seconds.</summary>
public sealed partial class Juego10_2 : PageGame
{
    /// <summary>The litres to measure, and the size of the bucket that takes them.</summary>
    public const int Goal = 3;

    private const float Seconds = 90;
    private const float SecondsToShowTheResult = 3;
    private const float HintSeconds = 2;
    private const float HintGrowth = 6.5f;
    private const float HintFade = 3;
    private const float HintStartScale = 0.3f;

    private bool mostrandoTextoInfo;

    /// <summary>A bucket has poured the right amount into the three-litre bucket.</summary>
    public void completado()
    {
        txtCompletado.Show();
        FinishAfter(SecondsToShowTheResult, true);
    }

    /// <summary>Shows, once at a time, that the bucket handed in does not hold the right amount.</summary>
    public void showTextoInfo()
    {
        if (!mostrandoTextoInfo)
        {
            mostrandoTextoInfo = true;
            StartRoutine(DoShowInfo());
        }
    }

    /// <summary>Shows water running between two points of the world while a bucket pours.</summary>
    public void ShowStream(Vector2 from, Vector2 to)
    {
        (stream.Points, stream.Owner.Visible) = ([Board.WorldToLocal(from), Board.WorldToLocal(to)], true);
    }

    public void HideStream() => stream.Owner.Visible = false;

    protected override void iniciarJuego()
    {
        // All three, the one that takes the answer too: a pour cut short by the clock may have left water in it.
        buckets.ForEach(bucket => bucket.restaurarValoresInic());
        timer.Set(Seconds);
        txtCompletado.Hide();
        HideHint();
        HideStream();
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            Finish(false);
        }
    }

    private IEnumerable<Wait> DoShowInfo()
    {
        (textoInfo.Visible, textoInfo.Alpha) = (true, 1);
        while (textoInfo.Scale.X < 1)
        {
            textoInfo.Scale += new Vector2(HintGrowth * DeltaTime);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(HintSeconds);
        while (textoInfo.Alpha > 0)
        {
            textoInfo.Alpha -= HintFade * DeltaTime;
            yield return Wait.Frame;
        }

        HideHint();
    }

    private void HideHint()
    {
        textoInfo.FadedOut().Scaled(HintStartScale);
        mostrandoTextoInfo = false;
    }
}
