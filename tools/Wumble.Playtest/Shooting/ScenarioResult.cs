/*
 * Carries a scenario's picture paths and fault texts to ShotsVerb, where any fault fails the run.
 */
namespace Wumble.Playtest;

internal sealed record ScenarioResult(List<string> Files, List<string> Faults);
