/*
 * Stacks its children from top to bottom through StackLayout's vertical case.
 */
namespace Wumble.Engine;

public sealed class ColumnLayout() : StackLayout(vertical: true);
