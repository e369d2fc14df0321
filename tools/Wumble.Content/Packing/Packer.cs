/*
 * Converts the sources in parallel and, if none has a fault, writes them as zip bundles with a
 * list of checksums, a manifest and a version. Pack gathers the assets by source, Write groups the
 * output, and WriteBundles finishes by deleting files that no longer belong. Names and entries are
 * put in a fixed order, so the threads' timing does not change the output.
 */
using System.Collections.Concurrent;
using System.Text;
using QuorvaneHotUpdate;

namespace Wumble.Content;

/// <summary>Turns the sources into the platform folder that ships with the game.</summary>
internal sealed class Packer(PictureCache cache)
{
    private readonly PictureReader m_pictures = new();

    /// <summary>Writes nothing when a source has a fault.</summary>
    public IReadOnlyList<Problem> Pack(string sourceFolder, string assetsFolder, string version)
    {
        var sources = SourceFile.AllIn(sourceFolder);
        var templates = new TemplateSources(sourceFolder, sources);
        var problems = new ConcurrentQueue<Problem>();
        // Many threads add to this and to the problem queue at once, so both are concurrent
        // collections.
        var assets = new ConcurrentDictionary<SourceFile, AssetFile>();
        Parallel.ForEach(Partitioner.Create(sources, loadBalance: true), source =>
        {
            if (Problem.Of(() => assets[source] = Convert(source, templates)) is { } problem)
            {
                problems.Enqueue(problem);
            }
        });

        if (problems.IsEmpty)
        {
            // The lookup follows the order of the sources, not the order in which threads
            // finished, which keeps the archives' bytes stable. With no problems, each source has
            // its asset.
            var byBundle = sources.ToLookup(source => source.Bundle, source => assets[source]);
            var platformFolder = ResourcePathDefine.GetResourceFolderName(AppPlatform.Android);
            Write(Path.Combine(assetsFolder, platformFolder), byBundle, version);
        }

        return [.. problems.OrderBy(problem => problem.File, StringComparer.Ordinal)];
    }

    private static void Write(string folder, ILookup<string, AssetFile> assets, string version)
    {
        WriteBundles(folder + ContentLayout.Bundles, assets);
        OutputFile.Write(folder + ContentLayout.Version, version);

        // The game has no scripts, but the content update expects their archive and list.
        OutputFile.Write(folder + ContentLayout.ScriptArchive, Archive.Of([]));
        OutputFile.Write(folder + ContentLayout.ScriptList, Tools.ToJson(new List<LuaMD5Desc>()));
    }

    private static void WriteBundles(string folder, ILookup<string, AssetFile> assets)
    {
        // A required bundle without sources gets an empty sequence from the lookup and becomes an
        // empty zip. AsOrdered keeps the list in the order of the names although the bundles are
        // written in parallel.
        var filled = assets.Select(bundle => bundle.Key);
        string[] names = [.. BundleNames.Required.Union(filled).Order(StringComparer.Ordinal)];
        var list = names.AsParallel().AsOrdered().Select(name => WriteBundle(folder, name, assets[name])).ToList();
        OutputFile.Write(Path.Combine(folder, ContentLayout.BundleListName), Tools.ToJson(list));

        var manifest = Encoding.UTF8.GetBytes(Manifest(names).ToText());
        WriteBundle(folder, ContentLayout.MainBundleName, [new AssetFile(BundleManifest.AssetName, "", manifest)]);
        OutputFile.Write(Path.Combine(folder, ContentLayout.ManifestTextName), manifest);

        // This runs last and removes bundles left from earlier packs. A new kind of file written
        // to this folder must be named here too, or it is deleted at once.
        DeleteAllBut(
            folder,
            [.. names, ContentLayout.BundleListName, ContentLayout.MainBundleName, ContentLayout.ManifestTextName]);
    }

    private static BundleMD5Desc WriteBundle(string folder, string name, IEnumerable<AssetFile> assets)
    {
        var bytes = Archive.Of(assets);
        OutputFile.Write(Path.Combine(folder, name), bytes);
        return new BundleMD5Desc
        {
            BundleName = name,
            BundleContains = [.. assets.Select(asset => asset.Path)],
            MD5 = MD5Helper.GetBigMd5(bytes),
        };
    }

    /// <summary>A template or skeleton may name any picture or sound, so its bundle needs all of theirs.</summary>
    private static BundleManifest Manifest(string[] bundles)
    {
        // With only the template, data and sound bundles, the template bundle depends on sound
        // alone and the other two on nothing.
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

    /// <summary>
    /// Runs on several threads at once, which share the picture reader and the cache.
    /// </summary>
    private AssetFile Convert(SourceFile source, TemplateSources templates)
    {
        if (source.IsTemplate)
        {
            var xml = templates.Expand(source).ToXml().ToString();
            return new AssetFile(source.AssetPath, source.Name, Encoding.UTF8.GetBytes(xml));
        }

        if (!source.IsPicture)
        {
            return new AssetFile(source.AssetPath, source.Name, File.ReadAllBytes(source.File));
        }

        var picture = m_pictures.Read(source.File);
        // The picture's slice travels in the settings, which Archive stores as the entry's comment
        // beside the PNG bytes.
        return new AssetFile(source.AssetPath, source.Name, cache.GetPng(picture), SpriteFile.Settings(picture.Slice));
    }
}
