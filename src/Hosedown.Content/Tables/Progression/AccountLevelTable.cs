using Hosedown.Game.Progression.Account;

namespace Hosedown.Content.Tables.Progression;

/// <summary>The experience that each account level asks for.</summary>
public static class AccountLevelTable
{
    private const int Levels = 60;

    public static PlayerProgressConfig Build() => new(Enumerable.Range(0, Levels).Select(gained => 100L + (60 * gained)));
}
