namespace QuorvaneHotUpdate;

/// <summary>A file to download, with the digest that the server's list gives for it, if it lists it.</summary>
internal sealed record WantedFile(string Name, string? MD5)
{
    public string AddressUnder(string server) =>
        $"{server}/{string.Join('/', Name.Split('/').Select(Uri.EscapeDataString))}";

    public bool IsSavedIn(string folder) => Tools.LoadDataByWWW($"{folder}/{Name}") is { } data && Matches(data);

    /// <exception cref="InvalidDataException">The data is not the file that the list describes.</exception>
    public void SaveIn(string folder, byte[] data)
    {
        if (!Matches(data))
        {
            throw new InvalidDataException($"{Name} is not the file that the server's list describes.");
        }

        string path = $"{folder}/{Name}";
        new Disk().Replace(path, data);
        if (MD5 is null && Name == ContentLayout.MainBundleName && !IsBundle(path))
        {
            throw new InvalidDataException($"{Name} is not a bundle.");
        }
    }

    private static bool IsBundle(string path)
    {
        var bundle = Bundle.LoadFromFile(path);
        bundle?.Unload(unloadAssets: true);
        return bundle is not null;
    }

    private bool Matches(byte[] data) =>
        MD5 is null || MD5.Equals(MD5Helper.GetBigMd5(data), StringComparison.OrdinalIgnoreCase);
}
