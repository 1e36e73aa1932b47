using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.PowerUps;

/// <summary>
/// The diagnostic line of the active test, "Active KIND : answer". The test runs several times a fixed step while
/// a shot is played, so a kind's line is written when its answer changes, from strings made once.
/// </summary>
internal sealed class ActiveLog
{
    private const int Kinds = (int)PW_ID.TOTAL_PW;
    private static readonly string[] Lines = MakeLines();
    private readonly sbyte[] _last = Enumerable.Repeat((sbyte)-1, Kinds).ToArray();

    private static string[] MakeLines()
    {
        var lines = new string[Kinds * 2];
        for (var i = 0; i < Kinds; i++)
        {
            lines[2 * i] = "Active " + (PW_ID)i + " : False";
            lines[2 * i + 1] = "Active " + (PW_ID)i + " : True";
        }
        return lines;
    }

    public void Write(PW_ID id, bool active)
    {
        var kind = (int)id;
        if (kind is < 0 or >= Kinds) return;
        var answer = (sbyte)(active ? 1 : 0);
        if (_last[kind] == answer) return;
        _last[kind] = answer;
        Debug.Log(Lines[2 * kind + answer]);
    }
}
