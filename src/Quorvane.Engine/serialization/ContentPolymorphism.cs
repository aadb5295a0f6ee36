/*
 * Lets the JSON reader turn an entry of a marked base class into the concrete subclass its "$type"
 * names. Apply edits a type's description as the resolver builds it, FindDerived supplies the
 * subclasses, and Sees rules out assemblies that cannot hold one.
 */
using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Quorvane.Engine.Serialization;

internal static class ContentPolymorphism
{
    public static void Apply(JsonTypeInfo info)
    {
        var type = info.Type;
        // The attribute is looked up without inheritance, so a subclass not marked itself gets no
        // options.
        if (info.Kind != JsonTypeInfoKind.Object || !Attribute.IsDefined(type, typeof(PolymorphicContentAttribute), false)) return;
        var options = new JsonPolymorphismOptions
        {
            TypeDiscriminatorPropertyName = "$type",
            UnknownDerivedTypeHandling = System.Text.Json.Serialization.JsonUnknownDerivedTypeHandling.FailSerialization,
        };
        // The discriminator is the class name without its namespace, so two subclasses of one base
        // must not share a name.
        foreach (var derived in FindDerived(type))
            options.DerivedTypes.Add(new JsonDerivedType(derived, derived.Name));
        info.PolymorphismOptions = options;
    }

    private static IEnumerable<Type> FindDerived(Type baseType)
    {
        var home = baseType.Assembly.GetName().Name;
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            // A class derives from the base only where its assembly can see the base's: the framework's
            // own assemblies, thousands of types each, are never read.
            if (assembly.IsDynamic || !Sees(assembly, baseType.Assembly, home)) continue;
            Type[] types;
            // Types that failed to load are null in the exception's list; the others still count.
            try { types = assembly.GetTypes(); }
            catch (ReflectionTypeLoadException e) { types = Array.FindAll(e.Types, t => t is not null)!; }
            foreach (var t in types)
                if (t.IsClass && !t.IsAbstract && baseType.IsAssignableFrom(t) && t != baseType && t.GetConstructor(Type.EmptyTypes) is not null)
                    yield return t;
        }
    }

    private static bool Sees(Assembly assembly, Assembly home, string? homeName)
    {
        if (assembly == home) return true;
        // Only direct references are listed, and they are matched by simple name, whatever the
        // version.
        foreach (var reference in assembly.GetReferencedAssemblies())
            if (reference.Name == homeName) return true;
        return false;
    }
}
