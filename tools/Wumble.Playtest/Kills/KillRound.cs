namespace Wumble.Playtest;

/// <summary>One start and kill of the desktop program.</summary>
/// <param name="BreakingSeconds">How long it broke bamboo automatically before the kill.</param>
/// <param name="LostSeconds">The time from the last record that landed to the kill: the play that the kill lost.</param>
/// <param name="Failure">What went wrong, or null.</param>
internal sealed record KillRound(double BreakingSeconds, double LostSeconds, string? Failure);
