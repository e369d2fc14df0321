/*
 * Makes a key pair in the given folder and writes a settings file beside it that joins the private
 * key to a server address. The settings can only be built after the keys, since the private key
 * comes out of that call.
 */
using System.CommandLine;
using System.Text;

namespace Wumble.Content;

internal sealed class KeysVerb : Verb
{
    private const string SettingsName = "update-settings.json";

    private readonly Argument<DirectoryInfo> m_folder = new("folder")
    {
        Description = "Where the keys are kept, outside version control. A pair that is already there stays.",
    };

    private readonly Option<string> m_server = new("--server")
    {
        Description = "The address that releases will be served from.",
        DefaultValueFactory = _ => "http://localhost:8000",
    };

    public KeysVerb()
        : base("keys", "Makes the key pair of the content update, and a settings file that uses it.")
    {
        Add(m_folder);
        Add(m_server);
    }

    protected override IReadOnlyList<Problem> Execute(ParseResult arguments)
    {
        string folder = arguments.GetRequiredValue(m_folder).FullName;
        RSAHelper.GenerateKeys(folder, dataFolder: folder, out _, out string privateKey);

        string settings = Path.Combine(folder, SettingsName);
        // The member names reach the serialiser as they stand, and one of them is taken from the
        // local privateKey, so renaming that local would alter the settings file.
        var update = new { serverUrl = arguments.GetRequiredValue(m_server), privateKey };
        // The text holds the private key, hence SecretFile; the message below prints only paths.
        SecretFile.Write(settings, Encoding.UTF8.GetBytes(Tools.ToJson(new { update })));
        arguments.InvocationConfiguration.Output.WriteLine(
            $"The keys are in {folder}. Start the game with --settings {settings}");
        return [];
    }
}
