/*
 * Builds C# source as text by reflection; nothing is compiled here. makeIdentity wraps each public
 * property field of the node type in a Member, and the template joins the fragments that the
 * members return. The fragments refer to each other by name, so Declaration, Mirroring, Case and
 * the template must agree on the spelling of the onChange and mirror methods.
 */
using System.Reflection;

namespace Pelloran.Serial;

/// <summary>A developer's aid that drafts the class which would mirror a node over a network.</summary>
public static class DataMakeIdentityUtils
{
    /// <summary>
    /// Types missing here go by their plain Type.Name.
    /// </summary>
    private static readonly Dictionary<Type, string> Keywords = new()
    {
        [typeof(byte)] = "byte",
        [typeof(sbyte)] = "sbyte",
        [typeof(ushort)] = "ushort",
        [typeof(bool)] = "bool",
        [typeof(float)] = "float",
        [typeof(int)] = "int",
        [typeof(string)] = "string",
        [typeof(uint)] = "uint",
        [typeof(ulong)] = "ulong",
        [typeof(long)] = "long",
    };

    /// <summary>The draft's source text. Child nodes are left out: each has a mirror of its own.</summary>
    public static string makeIdentity(Type nodeType)
    {
        // Inherited public fields count too. A field's own type must be a constructed generic, as
        // Element takes its first type argument.
        var members = nodeType
            .GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(each => each.FieldType.IsSubclassOf(typeof(WrapProperty)))
            .Select(each => new Member(each))
            .Where(member => !member.Element.IsAssignableTo(typeof(Data)))
            .ToList();
        var node = WithFirst(char.ToLowerInvariant, nodeType.Name);
        // Two dollar signs make single braces literal and doubled ones a hole, as the text is
        // itself full of braces.
        return $$"""
            public class {{nodeType.Name}}Identity
            {
                private {{nodeType.Name}} {{node}};

                {{Lines(member => member.Declaration(node))}}

                public void refresh() { {{Joined(member => $"mirror{member.Title}();")}} }
                public int getDataSize() => 0 {{Joined(member => $"+ sizeOf({member.Name})")}};

                {{Lines(member => member.Mirroring(node))}}

                public void onAddCallBack(Data data) { {{node}} = ({{nodeType.Name}})data; refresh(); }
                public void onRemoveCallBack(Data data, bool isHide) => {{node}} = null;
                public void onUpdateSync<T>(WrapProperty changed, List<Sync<T>> syncs) { {{Joined(
                member => member.Case(node)
            )}} }
            }
            """;

        // The template indents only the first line, so the separator carries four spaces for the
        // others.
        string Lines(Func<Member, string> line) => string.Join("\n    ", members.Select(line));
        string Joined(Func<Member, string> part) => string.Join(' ', members.Select(part));
    }

    private static string WithFirst(Func<char, char> change, string name) =>
        change(name[0]) + name[1..];

    private sealed class Member(FieldInfo property)
    {
        public string Name => property.Name;
        public string Title => WithFirst(char.ToUpperInvariant, Name);
        public Type Element => property.FieldType.GenericTypeArguments[0];

        private string TypeName => Keywords.GetValueOrDefault(Element, Element.Name);
        private bool IsList => property.FieldType.GetGenericTypeDefinition() == typeof(LO<>);

        /// <summary>
        /// Only a single value gets a hook that writes back to the node: an int property hp of a
        /// class Unit gives onChangeHp(int value) =&gt; unit.hp.v = value.
        /// </summary>
        public string Declaration(string node) =>
            IsList
                ? $"[Replicated] public List<{TypeName}> {Name} = [];"
                : $"[Replicated(nameof(onChange{Title}))] public {TypeName} {Name}; "
                    + $"void onChange{Title}({TypeName} value) => {node}.{Name}.v = value;";

        /// <summary>
        /// The spread fills a new list, so the mirror does not share the node's.
        /// </summary>
        public string Mirroring(string node) =>
            $"void mirror{Title}() => {Name} = {(IsList ? $"[.. {node}.{Name}.vs]" : $"{node}.{Name}.v")};";

        public string Case(string node) => $"if (changed == {node}.{Name}) mirror{Title}();";
    }
}
