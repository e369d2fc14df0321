/*
 * Sets its children side by side, left to right, through StackLayout.
 */
namespace Wumble.Engine;

public sealed class RowLayout() : StackLayout(vertical: false);
