/*
 * Copies fields through a method emitted once per runtime type and kept for later calls. Copy
 * looks up the delegate by the source's type, and Generate builds it on a miss. The copy is
 * shallow: a reference field ends up pointing at the same object in both.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace WispBrawlers.Platform.Scenes;

/// <summary>Copies the assignable fields of one object onto another. Generated code, because reflection would box every number.</summary>
static class FieldCopier
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by type alone, so the base type given on a type's first call holds for later ones.
    /// </summary>
    static readonly Dictionary<Type, Action<object, object>> copiers = [];

    /// <summary>The fields of <paramref name="baseType"/> and above are left alone.</summary>
    public static void Copy(object from, object to, Type baseType)
    {
        var type = from.GetType();
        if (!copiers.TryGetValue(type, out var copy))
            copiers[type] = copy = Generate(type, baseType);
        copy(from, to);
    }

    static Action<object, object> Generate(Type type, Type baseType)
    {
        var method = new DynamicMethod($"Copy{type.Name}", null, [typeof(object), typeof(object)], type.Module, skipVisibility: true);
        var code = method.GetILGenerator();
        // DeclaredOnly leaves out inherited fields, so the walk visits each class in turn and also
        // reaches the private fields of parents.
        for (var owner = type; owner != baseType; owner = owner.BaseType!)
        {
            foreach (var field in owner.GetFields(Declared).Where(field => !field.IsInitOnly))
            {
                // Stfld expects the target beneath the value on the stack, so the target is pushed
                // first.
                code.Emit(OpCodes.Ldarg_1);
                code.Emit(OpCodes.Castclass, owner);
                code.Emit(OpCodes.Ldarg_0);
                code.Emit(OpCodes.Castclass, owner);
                code.Emit(OpCodes.Ldfld, field);
                code.Emit(OpCodes.Stfld, field);
            }
        }
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }
}
