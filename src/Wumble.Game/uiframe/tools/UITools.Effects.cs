/*
 * Puts visual effects on graphics by replacing their material and setting its shader parameters;
 * setting the material to null takes the effect off. Each public method gets its material from a
 * Get…Mat method, and those build it with NewMaterial. SharedEffects keeps the shaders, the two
 * shared materials and the grey colours. A graphic holds one material, so a new effect replaces
 * the one before. A missing shader is logged and the parameters are then skipped.
 */
namespace QuorvaneUIFrame;

// Effects work on images and raw images alike. Grey and highlight share one material each; the others make their own.
public static partial class UITools
{
    private const float DefaultHighLightPower = 1.5f;

    private static SharedEffects Shared => Run.Single<SharedEffects>();

    /// <summary>
    /// If the grey shader is missing, GetGrayMat gives null, and the picture loses its current
    /// material even though grey was asked for.
    /// </summary>
    public static void EnableGray(Graphic img, bool isGray) => img.Material = isGray ? GetGrayMat() : null;

    /// <summary>Greys every active picture and text in the tree. Texts keep their colours in their names.</summary>
    public static void EnableGrayAll(SceneObject obj, bool isGray)
    {
        foreach (var graphic in obj.GetInChildren<Graphic>())
        {
            // Graphics of other kinds are left alone. The guarded label case has to stay above the
            // plain one, which would otherwise catch both.
            switch (graphic)
            {
                case Image or RawImage:
                    EnableGray(graphic, isGray);
                    break;
                case Label text when isGray:
                    // The old colour goes into the name before it is overwritten. Greying twice
                    // adds two entries, so it takes two restores, and code that finds the object
                    // by name sees the longer name meanwhile.
                    text.Object.Name += "_" + text.Color.ToHex();
                    text.Color = Shared.TextGrayColor;
                    break;
                case Label text:
                    RestoreColor(text);
                    break;
            }
        }
    }

    /// <summary>
    /// Nothing changes at once. The mix colour reaches the shared material at the next GetGrayMat,
    /// and then shows on pictures already grey too; the text colour is used for texts greyed later.
    /// </summary>
    public static void SetGraySetting(UIPageManager? manager, Color mixColor, Color textColor) =>
        (Shared.GrayMixColor, Shared.TextGrayColor) = (mixColor, textColor);

    /// <summary>The power holds for every highlighted picture; a negative one stands for the default.</summary>
    public static void EnableHighLight(Graphic img, bool enable, float power)
    {
        img.Material = enable ? GetHighLightMat() : null;
        // A power of 0 is kept as 0, while -1 becomes 1.5.
        img.Material?.SetFloat("_ColorPower", power >= 0 ? power : DefaultHighLightPower);
    }

    /// <summary>A glint crosses in <paramref name="eachRunTime"/>, then rests <paramref name="deltaTime"/>.</summary>
    public static void RunFlashLight(
        Graphic img, Color color, float angle, float width, float eachRunTime, float deltaTime)
    {
        // The material is new on each call, so these settings belong to this graphic alone.
        var material = Apply(img, GetFlashMat());
        material?.SetFloat("_Angle", angle);
        material?.SetColor("_FlashColor", color);
        material?.SetFloat("_Width", width);
        material?.SetFloat("_LoopTime", eachRunTime);
        material?.SetFloat("_Interval", deltaTime);
    }

    public static void RunOutline(Graphic img, Color color, float power)
    {
        var material = Apply(img, GetOutlineMat());
        material?.SetFloat("_Outline", power);
        material?.SetColor("_OutlineColor", color);
    }

    public static void RunOutLight(Graphic img, Color color, float size)
    {
        var material = Apply(img, GetOutLightMat());
        material?.SetFloat("_Size", size);
        material?.SetColor("_LightColor", color);
    }

    /// <summary>
    /// Passes the factory method, not a material, so switching the blur off creates nothing.
    /// </summary>
    public static void EnableBlur(Graphic img, bool enable, float size) =>
        SwitchBlur(img, enable, size, GetBlurForwardMat);

    public static void EnableBlurBackGround(Graphic img, bool enable, float size) =>
        SwitchBlur(img, enable, size, GetBlurBackMat);

    /// <summary>
    /// Clears whatever material is set, so it also removes another effect that has replaced the
    /// glint.
    /// </summary>
    public static void ClearFlashLight(Graphic img) => img.Material = null;

    public static void ClearOutline(Graphic img) => img.Material = null;

    public static void ClearOutLight(Graphic img) => img.Material = null;

    /// <summary>Takes the last colour off the text's name, which works as a stack.</summary>
    private static void RestoreColor(Label text)
    {
        string name = text.Object.Name;
        int separator = name.LastIndexOf('_');
        // Without an underscore the index is -1 and this takes the whole name; the separator test
        // below then rejects it. For a name ending in "_A_B" only B is taken.
        string digits = name[(separator + 1)..];
        if (separator >= 0 && Color.TryParse(digits.StartsWith('#') ? digits : "#" + digits, out var color))
        {
            // Every greying that kept this same colour is undone at once.
            text.Color = color;
            text.Object.Name = name.Replace("_" + digits, "", StringComparison.Ordinal);
        }
    }

    private static void SwitchBlur(Graphic img, bool enable, float size, Func<Material?> createMaterial)
    {
        if (enable)
        {
            Apply(img, createMaterial())?.SetFloat("_Size", size);
        }
        else
        {
            img.Material = null;
        }
    }

    /// <summary>
    /// With null the graphic keeps its present material. The argument is returned, not that
    /// material, so callers do not write their parameters into another effect's material.
    /// </summary>
    private static Material? Apply(Graphic img, Material? material)
    {
        img.Material = material ?? img.Material;
        return material;
    }

    private static Material? GetGrayMat()
    {
        // Built on first use. While the shader is missing the field stays null, so each call
        // searches and logs again.
        Shared.GrayMaterial ??= NewMaterial(Shader.Find("UIFrame/Gray"), "SetGray Shader null");
        // Set on each call, so that a colour changed by SetGraySetting gets into the existing
        // material.
        Shared.GrayMaterial?.SetColor("_DotColor", Shared.GrayMixColor);
        return Shared.GrayMaterial;
    }

    private static Material? GetHighLightMat() =>
        Shared.HighLightMaterial ??= NewMaterial(Shader.Find("UIFrame/HighLight"), "EnableHighLight Shader null");

    /// <summary>
    /// Only the shader is kept, which saves the search; the material is new each time. The outline,
    /// blur and out-light methods below do the same.
    /// </summary>
    private static Material? GetFlashMat() =>
        NewMaterial(Shared.FlashLightShader ??= Shader.Find("UIFrame/FlashLight"), "Flash Shader null");

    private static Material? GetOutlineMat() =>
        NewMaterial(Shared.OutlineShader ??= Shader.Find("UIFrame/Outline"), "Outline Shader null");

    private static Material? GetBlurForwardMat() =>
        NewMaterial(Shared.BlurForwarShader ??= Shader.Find("UIFrame/BlurForward"), "BlurForward Shader null");

    private static Material? GetBlurBackMat() =>
        NewMaterial(Shared.BlurBackShader ??= Shader.Find("UIFrame/BlurBack"), "BlurBack Shader null");

    private static Material? GetOutLightMat() =>
        NewMaterial(Shared.OutLightShader ??= Shader.Find("UIFrame/OutLight"), "OutLight Shader null");

    private static Material? NewMaterial(Shader? shader, string errorWithout)
    {
        if (shader is not null)
        {
            return new Material(shader);
        }

        Debug.LogError(errorWithout);
        return null;
    }

    private sealed class SharedEffects
    {
        public Material? GrayMaterial;
        public Material? HighLightMaterial;
        public Shader? FlashLightShader;
        public Shader? OutlineShader;
        public Shader? BlurForwarShader;
        public Shader? BlurBackShader;
        public Shader? OutLightShader;
        /// <summary>
        /// These two hold until SetGraySetting replaces them.
        /// </summary>
        public Color GrayMixColor = new(0.22f, 0.707f, 0.071f);
        public Color TextGrayColor = new(0.5f, 0.5f, 0.5f);
    }
}
