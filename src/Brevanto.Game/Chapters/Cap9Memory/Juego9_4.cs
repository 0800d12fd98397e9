/*
 * Repeats a memory round until the clock runs out: five pictures are shown, two or three are taken
 * away, and the player picks those out of five answers. obtenerImagenes deals a round,
 * btnGoClicked hides the chosen cards, btnRespClicked scores a pick, and DoAnimAcierto shows the
 * mark and deals again. Positions in imagenesElegidas match those in cards, and positions in
 * imagenesUsuario match those in answers and answerPictures, so the lists and the pictures must
 * change together.
 */
namespace Brevanto.Game.Chapters.Cap9Memory;

/// <summary>Page 54: some of five space pictures vanish, and are to be picked out among others, for a minute.</summary>
public sealed partial class Juego9_4 : PageGame
{
    public const int OnShow = 5;
    private const int PictureCount = 20;
    private const float Seconds = 60;
    private const int PointsToPass = 3500;
    private const int RightPoints = 100;
    private const int PenaltyPerMissed = 50;
    private const float AnswersAppearSeconds = 0.6f;
    private const float ResultSeconds = 1;

    private readonly List<string> arrayListCartas = [.. Enumerable.Range(0, PictureCount).Select(key => $"{key}")];
    private List<string> imagenesElegidas = [];
    private List<string> imagenesOcultas = [];
    private List<string> imagenesUsuario = [];
    private int contOcultas;
    private bool rondaFinalizada;

    /// <summary>
    /// The counter itself stores the score, so there is no second copy to keep in step.
    /// </summary>
    private int contPuntos { get => txtPuntosValue.Value; set => txtPuntosValue.Value = value; }

    /// <summary>All the entries of a list, in a random order.</summary>
    public List<string> desordenarArray(List<string> list) => Random.Shuffle(list);

    protected override void iniciarJuego()
    {
        timer.Set(Seconds);
        (contPuntos, rondaFinalizada) = (0, false);
        (btnGo.Owner.Active, btnGo.Interactable) = (true, false);
        ShowAnswers(false);
        obtenerImagenes();
        After(AnswersAppearSeconds, DoMostrarImgResp);
    }

    protected override void Play()
    {
        if (!timer.RunsOut())
        {
            return;
        }

        Finish(contPuntos >= PointsToPass);
        btnGo.Interactable = false;
        ShowAnswers(false);
    }

    private void DoMostrarImgResp()
    {
        ShowAnswers(true);
        btnGo.Interactable = true;
    }

    private void ShowAnswers(bool shown) => answers.ForEach(answer => answer.Owner.Visible = shown);

    private void obtenerImagenes()
    {
        answers.ForEach(answer => answer.Interactable = true);
        imagenesElegidas = [.. desordenarArray(arrayListCartas).Take(OnShow)];
        var hidden = Random.Below(2) == 1 ? 3 : 2;
        imagenesOcultas = [.. Random.Draw(Enumerable.Range(0, OnShow), hidden).Select(position => imagenesElegidas[position])];
        imagenesUsuario = [.. imagenesOcultas];
        // The hidden pictures are already in the list and decoys fill it up to five: with 3
        // hidden, 2 are added. A decoy may not be one of the five shown, nor appear twice. Twenty
        // pictures less those five leave 15 to draw from, so the loop can end.
        while (imagenesUsuario.Count < OnShow)
        {
            var decoy = $"{Random.Below(PictureCount)}";
            if (!imagenesElegidas.Contains(decoy) && !imagenesUsuario.Contains(decoy))
            {
                imagenesUsuario.Add(decoy);
            }
        }

        contOcultas = hidden;
        imagenesUsuario = desordenarArray(imagenesUsuario);
        for (var n = 0; n < OnShow; n++)
        {
            (cards[n].Sprite, cards[n].Owner.Visible) = (SpriteOf(imagenesElegidas[n]), true);
            answerPictures[n].Sprite = SpriteOf(imagenesUsuario[n]);
        }
    }

    private void btnGoClicked()
    {
        btnGo.Owner.Active = false;
        for (var n = 0; n < OnShow; n++)
        {
            cards[n].Owner.Visible &= !imagenesOcultas.Contains(imagenesElegidas[n]);
        }
    }

    private void btnRespClicked(int n)
    {
        if (rondaFinalizada)
        {
            return;
        }

        var pick = imagenesUsuario[n];
        if (imagenesOcultas.Contains(pick))
        {
            contPuntos += RightPoints;
            answers[n].Interactable = false;
            // Names do not repeat within a round, so the index of the name is also the index of
            // its card.
            cards[imagenesElegidas.IndexOf(pick)].Owner.Visible = true;
            if (--contOcultas > 0)
            {
                return;
            }

            animCorrecto.Sprite = "Images/Marks/right";
        }
        else
        {
            animCorrecto.Sprite = "Images/Marks/wrong";
            // The penalty grows with what is still unfound: with 3 hidden and 1 found, a wrong
            // pick costs 2 times 50, and a score of 80 stops at 0 instead of going to -20.
            contPuntos = Math.Max(0, contPuntos - (PenaltyPerMissed * contOcultas));
            answers[n].Effects.Shake();
        }

        rondaFinalizada = true;
        StartRoutine(DoAnimAcierto());
    }

    private IEnumerable<Wait> DoAnimAcierto()
    {
        animCorrecto.Effects.notaBienEffect();
        yield return Wait.Seconds(ResultSeconds);
        btnGo.Owner.Active = true;
        obtenerImagenes();
        // Cleared after the new deal, so that a tap made while the result shows is not judged
        // against the old lists.
        rondaFinalizada = false;
    }
}
