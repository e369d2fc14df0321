namespace ADS;

/// <summary>The place in the game that an advert is loaded for.</summary>
public sealed record AdSlot(string CodeId, string UserId, bool IsVertical);
