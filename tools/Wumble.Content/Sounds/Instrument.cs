namespace Wumble.Content;

internal abstract class Instrument
{
    protected const double Step = 1.0 / Synthesiser.SampleRate;

    public static Instrument? Named(string name) => name switch
    {
        "zither" => new Zither(),
        "flute" => new Flute(),
        "block" => new WoodBlock(),
        "chime" => new Chime(),
        "rustle" => new Rustle(),
        _ => null,
    };

    /// <summary>The mono samples of one note, to the end of its ringing.</summary>
    public abstract float[] Play(Note note, Random noise);

    protected static float[] Silence(double seconds) => new float[Synthesiser.Samples(seconds)];
}
