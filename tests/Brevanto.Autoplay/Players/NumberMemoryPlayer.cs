namespace Brevanto.Autoplay.Players;

/// <summary>Reads the number while it is on show, and types it on the keypad once the bar runs.</summary>
public sealed class NumberMemoryPlayer() : PagePlayer(page: 52)
{
    private const int Numbers = 15;

    protected override void PlayToWin()
    {
        for (var number = 0; number < Numbers; number++)
        {
            Answer(Memorise());
        }
    }

    /// <summary>Types the number with its first digit wrong.</summary>
    protected override void PlayToLose()
    {
        var number = Memorise();
        Answer($"{(number[0] - '0' + 1) % 10}{number[1..]}");
    }

    private string Memorise()
    {
        Game.ShouldShow("contenedorTIempoMem");
        var number = Game.TextOf("txtNumCreado");
        Game.ShouldShow("contenedorSlider", withinSeconds: 4);
        return number;
    }

    private void Answer(string number)
    {
        foreach (var digit in number)
        {
            Game.Click($"Btn{digit}");
        }

        Game.Click("BtnValidar");
    }
}
