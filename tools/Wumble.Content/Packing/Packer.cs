using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Wumble.Content;

/// <summary>Turns the sources into the platform folder that ships with the game.</summary>
internal sealed class Packer(PictureCache cache)
{
    private const string PlatformFolder = "Android";

    private readonly PictureReader m_pictures = new();

    /// <summary>Writes nothing when a source has a fault.</summary>
    public IReadOnlyList<Problem> Pack(string sourceFolder, string assetsFolder, string version)
    {
        var sources = SourceFile.AllIn(sourceFolder);
        var problems = new ConcurrentQueue<Problem>();
        var assets = new ConcurrentDictionary<SourceFile, AssetFile>();
        Parallel.ForEach(Partitioner.Create(sources, loadBalance: true), source =>
        {
            if (Problem.Of(() => assets[source] = Convert(source)) is { } problem)
            {
                problems.Enqueue(problem);
            }
        });

        if (problems.IsEmpty)
        {
            var byBundle = sources.ToLookup(source => source.Bundle, source => assets[source]);
            Write(Path.Combine(assetsFolder, PlatformFolder), byBundle, version);
        }

        return [.. problems.OrderBy(problem => problem.File, StringComparer.Ordinal)];
    }

    private static void Write(string folder, ILookup<string, AssetFile> assets, string version)
    {
        var filled = assets.Select(bundle => bundle.Key);
        string[] names = [.. BundleNames.Required.Union(filled).Order(StringComparer.Ordinal)];
        var bundleFolder = Path.Combine(folder, "Bundle");
        var list = names.AsParallel().AsOrdered().Select(name =>
        {
            var bytes = Archive.Of(assets[name]);
            OutputFile.Write(Path.Combine(bundleFolder, name), bytes);
            return new
            {
                BundleName = name,
                BundleContains = assets[name].Select(asset => asset.Path),
                MD5 = System.Convert.ToHexString(MD5.HashData(bytes)),
            };
        }).ToList();

        var manifest = new AssetFile(BundleManifest.AssetName, "", Encoding.UTF8.GetBytes(Manifest(names).ToText()));
        OutputFile.Write(Path.Combine(bundleFolder, BundleNames.Main), Archive.Of([manifest]));
        OutputFile.Write(Path.Combine(bundleFolder, manifest.Path), manifest.Bytes);
        OutputFile.Write(Path.Combine(bundleFolder, "BundleDir"), JsonSerializer.SerializeToUtf8Bytes(list));
        DeleteAllBut(bundleFolder, [.. names, BundleNames.Main, manifest.Path, "BundleDir"]);

        // The game has no scripts, but the content update expects their archive and list.
        OutputFile.Write(Path.Combine(folder, "lua.zip"), Archive.Of([]));
        OutputFile.Write(Path.Combine(folder, "lua", "LuaDir"), [.. "[]"u8]);
        OutputFile.Write(Path.Combine(folder, "version"), Encoding.UTF8.GetBytes(version));
    }

    /// <summary>A template or skeleton may name any picture or sound, so its bundle needs all of theirs.</summary>
    private static BundleManifest Manifest(string[] bundles)
    {
        string[] named = [.. bundles.Except([BundleNames.Templates, BundleNames.Data])];
        return new(bundles.ToDictionary(name => name, name => name == BundleNames.Templates ? named : []));
    }

    private static void DeleteAllBut(string folder, string[] names)
    {
        foreach (var file in Directory.GetFiles(folder).ExceptBy(names, Path.GetFileName))
        {
            File.Delete(file);
        }
    }

    private AssetFile Convert(SourceFile source)
    {
        if (!source.IsPicture)
        {
            return new AssetFile(source.AssetPath, source.Name, File.ReadAllBytes(source.File));
        }

        var picture = m_pictures.Read(source.File);
        return new AssetFile(source.AssetPath, source.Name, cache.GetPng(picture), SpriteFile.Settings(picture.Slice));
    }
}
