/*
 * Carries the settings that IAdSdk.Init takes, compared by value.
 */
namespace ADS;

public sealed record AdConfig(string AppId, string AppName, bool UsesMediation, bool IsDebug);
