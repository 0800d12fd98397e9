namespace Brevanto.Game.Chapters.Cap7Arithmetic;

/// <summary>
/// The problems of the mental-arithmetic race. Each one reads the usual way, multiplication and division first, and has
/// an answer of 0 or more; it gets harder with the level, which is one more than the right answers so far.
/// </summary>
public sealed class ProblemGenerator(RandomSource random)
{
    public const int FirstMediumLevel = 10;
    public const int FirstHardLevel = 20;

    private const int Easy = 1;
    private const int Medium = 2;
    private const int Hard = 3;

    public Problem createOperacion(int nivel) => nivel switch
    {
        < FirstMediumLevel => createOpFacil(Easy),
        < FirstHardLevel => createOpMedia(),
        _ => createOpDificil(Hard),
    };

    /// <summary>A problem of one operation, with larger numbers beyond the easy level.</summary>
    public Problem createOpFacil(int dificultad)
    {
        var easy = dificultad == Easy;
        var operation = Operations[random.Below(Operations.Length)];
        return operation switch
        {
            '+' or '-' => Single(operation, random.Between(1, easy ? 30 : 130), random.Between(1, easy ? 30 : 120)),
            'x' => Single(operation, random.Between(1, easy ? 10 : 20), random.Between(1, easy ? 7 : 15)),
            _ => Single(operation, random.Between(1, easy ? 15 : 25), random.Between(1, easy ? 7 : 20)),
        };
    }

    public Problem createOpMedia() => random.Below(2) == 1 ? createOpDificil(Medium) : createOpFacil(Medium);

    /// <summary>A problem of two operations, the first of them in brackets or not.</summary>
    public Problem createOpDificil(int dificultad)
    {
        var medium = dificultad == Medium;
        var bracketed = random.Below(2) == 1;
        var first = Operations[random.Below(Operations.Length)];
        var second = first is 'x' or '/' ? Operations[random.Below(2)] : Operations[random.Below(Operations.Length)];
        var (u, v, w) = (random.Between(1, medium ? 30 : 45), random.Between(1, medium ? 20 : 45), random.Between(1, medium ? 20 : 45));
        if (first == 'x')
        {
            (u, v) = (random.Between(1, medium ? 10 : 12), random.Between(1, medium ? 8 : 7));
        }
        else if (first == '/')
        {
            (u, v) = (random.Between(1, medium ? 15 : 17), random.Between(1, medium ? 8 : 7));
        }

        var k = second is 'x' or '/' ? random.Between(1, medium ? 4 : 10) : 0;
        return Double(bracketed, first, second, u, v, w, k);
    }

    /// <summary>The four operations as they are drawn: addition, subtraction, multiplication, division.</summary>
    public static string Operations => "+-x/";

    /// <summary>One operation on the two numbers drawn for it, in the order they were drawn.</summary>
    public static Problem Single(char operation, int a, int b) => operation switch
    {
        '+' => new($"{a} + {b}", a + b),
        '-' => new($"{Math.Max(a, b)} - {Math.Min(a, b)}", Math.Abs(a - b)),
        'x' => new($"{b} x {a}", a * b),
        _ => new($"{a * b} / {b}", a),
    };

    /// <summary>Two operations on the numbers u, v and w, or u, v and k where the second one multiplies or divides.</summary>
    public static Problem Double(bool bracketed, char first, char second, int u, int v, int w, int k)
    {
        var (x, e) = first switch
        {
            '+' => ($"{u} + {v}", u + v),
            '-' => ($"{Math.Max(u, v)} - {Math.Min(u, v)}", Math.Abs(u - v)),
            'x' => ($"{u} x {v}", u * v),
            _ => u <= v ? ($"{u * v} / {u}", v) : ($"{u * v} / {v}", u),
        };
        var part = bracketed ? $"({x})" : x;
        return (second, first) switch
        {
            ('+', _) => new($"{part} + {w}", e + w),
            ('-', _) when e > w => new($"{part} - {w}", e - w),
            ('-', _) => bracketed ? new($"{w} - {part}", w - e) : new($"{w} + {part}", w + e),
            ('x', '+') => bracketed ? new($"({u} + {v}) x {k}", (u + v) * k) : new($"{u} + {v} x {k}", u + (v * k)),
            ('x', _) when bracketed => new($"{part} x {k}", e * k),
            ('x', _) => u <= v * k ? new($"{v} x {k} - {u}", (v * k) - u) : new($"{u} - {v} x {k}", u - (v * k)),
            ('/', '+') => bracketed ? new($"{(u + v) * k} / ({u} + {v})", k) : new($"{u} + {v * k} / {k}", u + v),
            ('/', _) when bracketed && u == v => new("60 / (10 - 5)", 12),
            ('/', _) when bracketed => new($"{k * (u - v)} / ({u} - {v})", k),
            _ => u <= v ? new($"{v * k} / {k} - {u}", v - u) : new($"{u} - {v * k} / {k}", u - v),
        };
    }
}
