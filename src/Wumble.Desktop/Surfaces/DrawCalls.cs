/*
 * Skia looks up each OpenGL function by name through GlSurface.FindFunction, which passes the name
 * and the driver's address to Intercept. For a draw call, Intercept stores that address in a
 * static slot and returns the address of a counting method with the same parameters. Skia then
 * calls the counting method, which adds to Count and forwards its arguments unchanged to the
 * address in the slot. The slots and Count belong to the whole process, so a later lookup of the
 * same function overwrites the slot for every surface.
 */
using System.Runtime.InteropServices;

namespace Wumble.Desktop;

/// <summary>
/// Counts the draw calls that Skia makes into OpenGL, for measuring. It stands between Skia and the driver only in
/// windows opened while <see cref="IsCounting"/> is set, so the program itself pays nothing for it.
/// </summary>
internal static unsafe class DrawCalls
{
    /// <summary>
    /// The driver's addresses, zero until Intercept meets the name. They are static because a
    /// method that native code calls by address has no instance to carry them.
    /// </summary>
    private static nint g_arrays, g_elements, g_range, g_arraysInstanced, g_elementsInstanced, g_arraysIndirect,
        g_elementsIndirect, g_arraysBase, g_elementsBase, g_multiArrays, g_multiElements;

    /// <summary>
    /// Read only while names are looked up: a change leaves surfaces that already exist as they
    /// are, counted or not.
    /// </summary>
    public static bool IsCounting { get; set; }

    /// <summary>All draw calls so far, on every surface that counts them.</summary>
    public static long Count { get; private set; }

    /// <summary>Puts a counting function in place of the driver's, for the names of draw calls.</summary>
    public static nint Intercept(string name, nint driver)
    {
        // A zero address passes through, so that Skia sees the function as missing. A counter in
        // its place would look usable and then call address zero. The "egl" names come this way,
        // since FindFunction gives them zero.
        if (!IsCounting || driver == 0)
        {
            return driver;
        }

        // Extensions offer the same functions under a suffix.
        string plain = name.EndsWith("ARB", StringComparison.Ordinal) || name.EndsWith("EXT", StringComparison.Ordinal)
            ? name[..^3]
            : name;
        // Only the comparison drops the suffix: "glDrawArraysInstancedARB" matches
        // "glDrawArraysInstanced", but the slot receives the address found for the ARB name. A
        // name without a case keeps the driver's address and is not counted.
        return plain switch
        {
            "glDrawArrays" => Keep(ref g_arrays, driver, (nint)(delegate* unmanaged<uint, int, int, void>)&Arrays),
            "glDrawElements" => Keep(
                ref g_elements, driver, (nint)(delegate* unmanaged<uint, int, uint, nint, void>)&Elements),
            "glDrawRangeElements" => Keep(
                ref g_range, driver, (nint)(delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)&Range),
            "glDrawArraysInstanced" => Keep(
                ref g_arraysInstanced, driver, (nint)(delegate* unmanaged<uint, int, int, int, void>)&ArraysInstanced),
            "glDrawElementsInstanced" => Keep(
                ref g_elementsInstanced,
                driver,
                (nint)(delegate* unmanaged<uint, int, uint, nint, int, void>)&ElementsInstanced),
            "glDrawArraysIndirect" => Keep(
                ref g_arraysIndirect, driver, (nint)(delegate* unmanaged<uint, nint, void>)&ArraysIndirect),
            "glDrawElementsIndirect" => Keep(
                ref g_elementsIndirect, driver, (nint)(delegate* unmanaged<uint, uint, nint, void>)&ElementsIndirect),
            "glDrawArraysInstancedBaseInstance" => Keep(
                ref g_arraysBase, driver, (nint)(delegate* unmanaged<uint, int, int, int, uint, void>)&ArraysBase),
            "glDrawElementsInstancedBaseVertexBaseInstance" => Keep(
                ref g_elementsBase,
                driver,
                (nint)(delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)&ElementsBase),
            "glMultiDrawArraysIndirect" => Keep(
                ref g_multiArrays, driver, (nint)(delegate* unmanaged<uint, nint, int, int, void>)&MultiArrays),
            "glMultiDrawElementsIndirect" => Keep(
                ref g_multiElements,
                driver,
                (nint)(delegate* unmanaged<uint, uint, nint, int, int, void>)&MultiElements),
            _ => driver,
        };
    }

    /// <summary>
    /// Fills the slot before the counter's address gets out, so a counter never runs with an empty
    /// slot.
    /// </summary>
    private static nint Keep(ref nint slot, nint driver, nint counter)
    {
        slot = driver;
        return counter;
    }

    /// <summary>
    /// The attribute lets native code enter by plain address, with no delegate to keep alive; C#
    /// code cannot call such a method directly. Parameters must be blittable, hence uint and nint.
    /// The compiler does not check the cast of the slot, so its parameter list must be kept equal
    /// to the method's by hand.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void Arrays(uint mode, int first, int count)
    {
        Count++;
        ((delegate* unmanaged<uint, int, int, void>)g_arrays)(mode, first, count);
    }

    [UnmanagedCallersOnly]
    private static void Elements(uint mode, int count, uint type, nint indices)
    {
        // The value of indices is handed on and never read here, as it may be an offset into a
        // bound buffer instead of an address.
        Count++;
        ((delegate* unmanaged<uint, int, uint, nint, void>)g_elements)(mode, count, type, indices);
    }

    [UnmanagedCallersOnly]
    private static void Range(uint mode, uint start, uint end, int count, uint type, nint indices)
    {
        Count++;
        ((delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)g_range)(mode, start, end, count, type, indices);
    }

    [UnmanagedCallersOnly]
    private static void ArraysInstanced(uint mode, int first, int count, int instances)
    {
        // Instances do not multiply the count: one call that draws 50 instances adds 1.
        Count++;
        ((delegate* unmanaged<uint, int, int, int, void>)g_arraysInstanced)(mode, first, count, instances);
    }

    [UnmanagedCallersOnly]
    private static void ElementsInstanced(uint mode, int count, uint type, nint indices, int instances)
    {
        Count++;
        ((delegate* unmanaged<uint, int, uint, nint, int, void>)g_elementsInstanced)(
            mode, count, type, indices, instances);
    }

    [UnmanagedCallersOnly]
    private static void ArraysIndirect(uint mode, nint indirect)
    {
        // The vertex and instance counts lie in the memory or buffer that indirect refers to,
        // which is not read; the call adds 1.
        Count++;
        ((delegate* unmanaged<uint, nint, void>)g_arraysIndirect)(mode, indirect);
    }

    [UnmanagedCallersOnly]
    private static void ElementsIndirect(uint mode, uint type, nint indirect)
    {
        Count++;
        ((delegate* unmanaged<uint, uint, nint, void>)g_elementsIndirect)(mode, type, indirect);
    }

    [UnmanagedCallersOnly]
    private static void ArraysBase(uint mode, int first, int count, int instances, uint baseInstance)
    {
        Count++;
        ((delegate* unmanaged<uint, int, int, int, uint, void>)g_arraysBase)(
            mode, first, count, instances, baseInstance);
    }

    [UnmanagedCallersOnly]
    private static void ElementsBase(
        uint mode, int count, uint type, nint indices, int instances, int baseVertex, uint baseInstance)
    {
        Count++;
        ((delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)g_elementsBase)(
            mode, count, type, indices, instances, baseVertex, baseInstance);
    }

    [UnmanagedCallersOnly]
    private static void MultiArrays(uint mode, nint indirect, int draws, int stride)
    {
        // One call carries several draw commands and each of them counts: with draws at 12, Count
        // rises by 12, where twelve calls of ArraysIndirect would add the same. With 0 it stays
        // put.
        Count += draws;
        ((delegate* unmanaged<uint, nint, int, int, void>)g_multiArrays)(mode, indirect, draws, stride);
    }

    [UnmanagedCallersOnly]
    private static void MultiElements(uint mode, uint type, nint indirect, int draws, int stride)
    {
        // Counts by draws as MultiArrays does, so Count tells the draw commands issued, not the
        // entries into the driver.
        Count += draws;
        ((delegate* unmanaged<uint, uint, nint, int, int, void>)g_multiElements)(mode, type, indirect, draws, stride);
    }
}
