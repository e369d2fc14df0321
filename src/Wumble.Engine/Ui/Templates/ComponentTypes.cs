/*
 * Resolves the names written in templates by reflection: Find turns an element name into a
 * concrete component class, and FindMember turns a value name into a property or field of such a
 * class. Both keep their answers in static concurrent dictionaries. A name that Find can't resolve
 * is not kept, so the next call searches the assemblies again.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Wumble.Engine;

/// <summary>Finds the components, and their members, that templates name. What it keeps never changes.</summary>
internal static class ComponentTypes
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<string, Type> g_types = new();
    private static readonly ConcurrentDictionary<Type, Dictionary<string, MemberInfo>> g_members = new();

    /// <summary>Looks in the engine and then in the loaded assemblies that use it.</summary>
    public static Type? Find(string name)
    {
        if (g_types.TryGetValue(name, out var known))
        {
            return known;
        }

        var engine = typeof(Component).Assembly;
        // The engine goes first, so its own component wins over one of the same name elsewhere.
        var found = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetReferencedAssemblies().Any(used => used.Name == engine.GetName().Name))
            .Prepend(engine)
            .SelectMany(assembly => assembly.GetExportedTypes())
            .FirstOrDefault(type => type.Name == name && !type.IsAbstract && type.IsSubclassOf(typeof(Component)));
        return found is null ? null : g_types[name] = found;
    }

    public static MemberInfo? FindMember(Type component, string name) =>
        g_members.GetOrAdd(component, Settable).GetValueOrDefault(name);

    private static Dictionary<string, MemberInfo> Settable(Type component)
    {
        // Case is ignored, so "maxLength" in a template finds MaxLength.
        var members = new Dictionary<string, MemberInfo>(StringComparer.OrdinalIgnoreCase);
        // Going from the class down to its bases, one level at a time, also reaches private fields
        // of base classes. TryAdd keeps the first member found, so the most derived one wins.
        for (var type = component; type is not null; type = type.BaseType)
        {
            foreach (var member in type.GetMembers(Declared))
            {
                // A field that is not public counts only under its attribute's name; a property
                // without a public setter gives null and is left out.
                string? name = member switch
                {
                    PropertyInfo { SetMethod.IsPublic: true } or FieldInfo { IsPublic: true } => member.Name,
                    FieldInfo => member.GetCustomAttribute<TemplateValueAttribute>()?.Name,
                    _ => null,
                };
                if (name is not null)
                {
                    members.TryAdd(name, member);
                }
            }
        }

        return members;
    }
}
