using System.Text;

namespace Wumble.Content;

/// <summary>Turns packed content into a folder that any static web server can serve as an update.</summary>
internal static class Release
{
    /// <param name="assets">An assets folder, as the <see cref="Packer"/> writes it.</param>
    /// <param name="output">The folder to serve.</param>
    /// <param name="publicKey">The key that the version and the lists are enciphered for.</param>
    public static void Write(string assets, string output, string publicKey)
    {
        string packed = Path.Combine(assets, ResourcePathDefine.GetResourceFolderName(AppPlatform.Android));
        var bundles = Tools.ToObject<List<BundleMD5Desc>>(File.ReadAllText(packed + ContentLayout.BundleList))!;
        var scripts = Tools.ToObject<List<LuaMD5Desc>>(File.ReadAllText(packed + ContentLayout.ScriptList))!;

        // Listing these two lets the game check them like every other download.
        foreach (string name in new[] { ContentLayout.MainBundleName, ContentLayout.ManifestTextName })
        {
            byte[] bytes = File.ReadAllBytes($"{packed}{ContentLayout.Bundles}/{name}");
            bundles.Add(new BundleMD5Desc { BundleName = name, MD5 = MD5Helper.GetBigMd5(bytes) });
        }

        bundles.ForEach(bundle => Copy($"{ContentLayout.Bundles}/{bundle.BundleName}"));
        scripts.ForEach(script => Copy($"{ContentLayout.Scripts}/{script.Name}"));
        Encipher(ContentLayout.BundleList, Tools.ToJson(bundles));
        Encipher(ContentLayout.ScriptList, Tools.ToJson(scripts));

        // Last, so that a folder that is being served announces the update only once it is whole.
        Encipher(ContentLayout.Version, File.ReadAllText(packed + ContentLayout.Version));

        void Copy(string file) => OutputFile.Write(output + file, File.ReadAllBytes(packed + file));

        void Encipher(string file, string text) =>
            OutputFile.Write(output + file, Encoding.ASCII.GetBytes(Tools.Encript(text, publicKey)));
    }
}
