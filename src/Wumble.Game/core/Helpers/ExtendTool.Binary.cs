namespace Wumble.Game;

public static partial class ExtendTool
{
    /// <summary>The object graph in the format of a save file.</summary>
    public static byte[] ToBinary<T>(T model)
        where T : class => NrbfWriter.Write(model);

    /// <summary>The graph in the data, or null when its root is not a <typeparamref name="T"/>.</summary>
    public static T? FromBinary<T>(T? model, byte[] data)
        where T : class => NrbfReader.Read<T>(data);
}
