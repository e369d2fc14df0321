namespace QuorvaneHotUpdate;

/// <summary>What the entries of the bundle list and of the script list have in common.</summary>
internal interface IListedFile
{
    string Name { get; }

    string MD5 { get; }
}
