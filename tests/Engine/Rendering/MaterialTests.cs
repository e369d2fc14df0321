namespace Wumble.Tests;

public sealed class MaterialTests
{
    [Fact]
    public void ValuesThatAFileLeavesOutAreTheShaders()
    {
        var material = Material.Parse(
            "Glow", "// Gold.\r\nshader = UIFrame/OutLight\r\n\r\n_LightColor = #ff0", "Glow.mat");

        Assert.Equal("UIFrame/OutLight", material.Shader.Name);
        Assert.Equal(new Color(1, 1, 0), material.GetColor("_LightColor"));
        Assert.True(material.GetFloat("_Size") > 0);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("\nshader = UIFrame/Nothing", 2)]
    [InlineData("shader = UIFrame/Gray\n_Size = 2", 2)]
    [InlineData("shader = UIFrame/Outline\n_Outline = 2\n_OutlineColor = 2", 3)]
    public void AFaultNamesItsLine(string text, int line) =>
        Assert.Equal(line, Assert.Throws<ContentException>(() => Material.Parse("Bad", text, "Bad.mat")).Line);
}
