using System.Reflection;
using System.Runtime.Loader;

namespace Velquist.Rehearsal.Isolation;

/// <summary>
/// Runs code as if in a newly started game: in its own copy of our assemblies, so with fresh statics, and with an empty,
/// temporary data folder. The lambda may capture only enums and values of .NET's own types, which are copied across.
/// </summary>
public static class Fresh
{
    private const BindingFlags INSTANCE = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action body) => Invoke(body);

    /// <summary>As <see cref="Run(Action)"/>, bringing back a result of one of .NET's own types.</summary>
    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    private static object? Invoke(Delegate body)
    {
        var context = new GameLoadContext();
        var folder = Directory.CreateTempSubdirectory("velquist-");
        try
        {
            context.Twin(typeof(Platform)).GetProperty(nameof(Platform.DataFolder))!.SetValue(null, folder.FullName);
            var method = context.Twin(body.Method.DeclaringType!).Module.ResolveMethod(body.Method.MetadataToken)!;
            return method.Invoke(Carry(body.Target, context), BindingFlags.DoNotWrapExceptions, null, null, null);
        }
        finally
        {
            folder.Delete(recursive: true);
            context.Unload();
        }
    }

    private static object? Carry(object? value, GameLoadContext context)
    {
        if (value is null || !GameLoadContext.IsOurs(value.GetType().Assembly.GetName()))
        {
            return value;
        }

        var type = context.Twin(value.GetType());
        if (type.IsEnum)
        {
            return Enum.ToObject(type, Convert.ToInt64(value));
        }

        // A closure: copy what it captured, but not the delegates that the compiler caches in it.
        var copy = Activator.CreateInstance(type, nonPublic: true);
        var captured = value.GetType().GetFields(INSTANCE).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)));
        foreach (var field in captured)
        {
            type.GetField(field.Name, INSTANCE)!.SetValue(copy, Carry(field.GetValue(value), context));
        }

        return copy;
    }

    private sealed class GameLoadContext() : AssemblyLoadContext(isCollectible: true)
    {
        public static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Velquist", StringComparison.Ordinal);

        public Type Twin(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
