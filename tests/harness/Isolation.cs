/*
 * Gives test code its own static state by running it in a collectible load context. Run has the
 * context copy the delegate, which pulls in its closure and whatever that reaches, then starts the
 * copy and waits for it. Types and methods are matched between the two loads by metadata token,
 * which works because both come from the same build. The table of copies made on the way in also
 * serves the way back, so it must last until then.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Fennomar.Tests.Harness;

/// <summary>
/// Runs a piece of test code, on a thread of its own, against freshly loaded copies of the project's assemblies.
/// </summary>
/// <remarks>
/// The code and all it has captured are carried across: values of the project's types are copied field by field, and those of
/// other
/// types (strings, a list of numbers) are shared. Afterwards, captured variables that hold such shared values are carried back.
/// </remarks>
public static class Isolation
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Run(Action code)
    {
        var context = new FreshContext();
        var copy = (Action)context.Carry(code)!;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                copy();
            }
            catch (Exception exception)
            {
                // An exception that escaped this thread would end the process, so it is kept and
                // rethrown on the caller's thread with its stack trace.
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        // After a failure the captured variables keep their old values, as this leaves before they
        // are carried back.
        failure?.Throw();
        context.CarryVariablesBack();
        context.Unload();
    }

    private static bool IsOurs(AssemblyName assembly) => assembly.Name!.StartsWith("Fennomar", StringComparison.Ordinal);

    /// <summary>
    /// Reflection hides a base type's private fields, hence the walk up the bases. Sorting by token
    /// gives both loads the same order, so that Zip pairs equal fields.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(Declared & ~BindingFlags.Static).OrderBy(field => field.MetadataToken).Concat(FieldsOf(type.BaseType));

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        /// <summary>
        /// Keyed by identity, so an object reached twice, or through a cycle, gets one copy.
        /// </summary>
        private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

        public object? Carry(object? value)
        {
            if (value is null)
                return null;
            if (_copies.TryGetValue(value, out var known))
                return known;

            var type = Map(value.GetType());
            // The order matters: an Action or object[] maps to its own type, yet may hold project
            // code or values, so both are handled before the case that shares. An int[] falls
            // through to it.
            return value switch
            {
                Type named => Map(named),
                Delegate code => Delegate.Combine(
                    [.. code.GetInvocationList().Select(one => Map(one.Method).CreateDelegate(type, Carry(one.Target)))]),
                Array items when type != value.GetType() || items is object[] => CarryItems(items, type),
                _ when type == value.GetType() => value,
                Enum => Enum.ToObject(type, value),
                IDictionary map => CarryEntries(map, type),
                _ => CarryFields(value, type),
            };
        }

        public void CarryVariablesBack()
        {
            // Closure classes carry this attribute. If the code sets a captured count from 0 to 3,
            // only the copied closure has the 3 until this loop writes it back.
            foreach (var (original, copy) in _copies.Where(
                pair => pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute))))
            {
                foreach (var (to, from) in FieldsOf(original.GetType()).Zip(FieldsOf(copy.GetType())))
                {
                    // Null passes, but values of a collectible type and delegates stay behind,
                    // since they could tie the test to the unloaded copies.
                    if (to.FieldType == from.FieldType && from.GetValue(copy) is var value
                        && value?.GetType().IsCollectible != true && value is not Delegate)
                        to.SetValue(original, value);
                }
            }

            // References to the copies would keep the context from unloading.
            _copies.Clear();
        }

        /// <summary>
        /// Null hands the name to the default context, which is why framework types are identical
        /// on both sides and can be shared.
        /// </summary>
        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        private Array CarryItems(Array items, Type type)
        {
            var copy = Array.CreateInstanceFromArrayType(type, items.Length);
            for (var i = 0; i < items.Length; i++)
                copy.SetValue(Carry(items.GetValue(i)), i);
            return copy;
        }

        private IDictionary CarryEntries(IDictionary map, Type type)
        {
            // Filled entry by entry, because copied keys may hash differently from their
            // originals.
            var copy = (IDictionary)Activator.CreateInstance(type)!;
            foreach (DictionaryEntry entry in map)
                copy[Carry(entry.Key)!] = Carry(entry.Value);
            return copy;
        }

        private object CarryFields(object value, Type type)
        {
            // Registered before its fields are visited, so that a cycle finds it; no constructor
            // runs.
            var copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var (from, to) in FieldsOf(value.GetType()).Zip(FieldsOf(type)))
                to.SetValue(copy, Carry(from.GetValue(value)));
            return copy;
        }

        /// <summary>
        /// Arrays and generics are taken apart first: List&lt;Bottle&gt; belongs to a framework
        /// assembly, but its argument must still be mapped.
        /// </summary>
        private Type Map(Type type) => type switch
        {
            { IsSZArray: true } => Map(type.GetElementType()!).MakeArrayType(),
            { IsConstructedGenericType: true } => Map(type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GenericTypeArguments.Select(Map)]),
            _ when IsOurs(type.Assembly.GetName()) => LoadFromAssemblyName(type.Assembly.GetName())
                .ManifestModule.ResolveType(type.MetadataToken),
            _ => type,
        };

        private MethodInfo Map(MethodInfo method)
        {
            // Searches by token, since lambda bodies are non-public and overloads share a name.
            var twin = Map(method.DeclaringType!).GetMethods(Declared)
                .First(candidate => candidate.MetadataToken == method.MetadataToken);
            return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Map)]) : twin;
        }
    }
}
