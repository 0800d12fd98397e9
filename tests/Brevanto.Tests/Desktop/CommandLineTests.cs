/*
 * Parses arguments split at spaces and compares the exact refusal, where null means that the
 * options are accepted.
 */
using Brevanto.Desktop;

namespace Brevanto.Tests.Desktop;

public class CommandLineTests
{
    /// <summary>
    /// 4294967296 is 2 to the power of 32, too large for a 32-bit integer; -7 must pass as a value.
    /// </summary>
    [Theory]
    [InlineData("--seed abc", "--seed takes a whole number, not 'abc'. Try --help.")]
    [InlineData("--seed 1.5", "--seed takes a whole number, not '1.5'. Try --help.")]
    [InlineData("--seed 4294967296", "--seed takes a whole number, not '4294967296'. Try --help.")]
    [InlineData("--size 10x10", "--size takes WxH from 480x270 to 7680x4320, not '10x10'. Try --help.")]
    [InlineData("--seed -7 --size 1024x768 --data-dir saves", null)]
    public void A_bad_option_is_refused_in_the_game_s_own_words(string args, string? refusal)
    {
        var said = CommandLine.Refusal(GameCommand.Create().Parse(args.Split(' ')));
        Assert.Equal(refusal, said);
    }
}
