namespace Wumble.Game;

/// <summary>The menus of a business day, checked against its goals. Opened with the stage's number.</summary>
public partial class UIMenuPanel : GamePage;
