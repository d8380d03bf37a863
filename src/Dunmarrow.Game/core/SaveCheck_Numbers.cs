using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.core;

public static partial class SaveCheck
{
    private static readonly ConcurrentDictionary<Type, Walker> Walkers = new();

    // The 14 buffs by name, read without reflection at each save.
    private static readonly (string Name, Func<shopAmmunition, shopAmmunitionItem?> Get)[] Buffs = typeof(shopAmmunition)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Select(f => (f.Name, Getter<shopAmmunition, shopAmmunitionItem?>(f)))
        .ToArray();

    private static bool AnyBuffMissing(shopAmmunition a)
    {
        foreach (var (_, get) in Buffs)
        {
            if (get(a) == null)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The first float or double anywhere in the tree that is not finite, with its path; fields added later are
    /// covered too. Walks with compiled field readers and builds a path only for the value it reports, so a
    /// check at every save allocates nothing.
    /// </summary>
    private static string? NonFinite(object node) => FindNonFinite(node, 0) is { } found ? found.TrimStart('.') : null;

    private static string? FindNonFinite(object node, int depth)
    {
        if (depth > 8)
        {
            return null;
        }
        switch (node)
        {
            case float[] floats:
                for (var i = 0; i < floats.Length; i++)
                {
                    if (!float.IsFinite(floats[i]))
                    {
                        return $"[{i}]: " + floats[i].ToString(CultureInfo.InvariantCulture) + " is not a finite number";
                    }
                }
                return null;
            case double[] doubles:
                for (var i = 0; i < doubles.Length; i++)
                {
                    if (!double.IsFinite(doubles[i]))
                    {
                        return $"[{i}]: " + doubles[i].ToString(CultureInfo.InvariantCulture) + " is not a finite number";
                    }
                }
                return null;
            case string or int[] or bool[] or List<int>:
                return null;
            case IList list:
                for (var i = 0; i < list.Count; i++)
                {
                    if (list[i] is { } item && FindNonFinite(item, depth + 1) is { } inItem)
                    {
                        return $"[{i}]" + inItem;
                    }
                }
                return null;
        }
        var walker = Walkers.GetOrAdd(node.GetType(), Walker.For);
        for (var i = 0; i < walker.Numbers.Length; i++)
        {
            var value = walker.Numbers[i](node);
            if (!double.IsFinite(value))
            {
                return "." + walker.NumberNames[i] + ": " + value.ToString(CultureInfo.InvariantCulture) + " is not a finite number";
            }
        }
        for (var i = 0; i < walker.Children.Length; i++)
        {
            if (walker.Children[i](node) is { } child && FindNonFinite(child, depth + 1) is { } inChild)
            {
                return "." + walker.ChildNames[i] + inChild;
            }
        }
        return null;
    }

    private static Func<TNode, TValue> Getter<TNode, TValue>(FieldInfo field)
    {
        var p = Expression.Parameter(typeof(TNode));
        return Expression.Lambda<Func<TNode, TValue>>(Expression.Convert(Expression.Field(Expression.Convert(p, field.DeclaringType!), field), typeof(TValue)), p).Compile();
    }

    /// <summary>The float and double fields of a record type, and its fields that hold records or lists.</summary>
    private sealed record Walker(string[] NumberNames, Func<object, double>[] Numbers, string[] ChildNames, Func<object, object?>[] Children)
    {
        public static Walker For(Type type)
        {
            var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
            var numbers = fields.Where(f => f.FieldType == typeof(float) || f.FieldType == typeof(double)).ToArray();
            var children = fields.Where(f => !f.FieldType.IsValueType && f.FieldType != typeof(string)).ToArray();
            return new Walker(
                numbers.Select(f => f.Name).ToArray(),
                numbers.Select(Getter<object, double>).ToArray(),
                children.Select(f => f.Name).ToArray(),
                children.Select(Getter<object, object?>).ToArray());
        }
    }
}
