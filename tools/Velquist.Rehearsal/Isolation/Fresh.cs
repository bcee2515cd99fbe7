using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velquist.Rehearsal.Isolation;

/// <summary>
/// Runs code as if in a newly started game: in a child process, so with fresh statics, and with an empty, temporary data
/// folder. What the lambda captures and what it returns travel as JSON, so they must be plain data.
/// </summary>
public static class Fresh
{
    /// <summary>The tool's hidden command, which makes it the child.</summary>
    internal const string COMMAND = "--fresh";

    private const string REQUEST = "request.json";
    private const string RESULT = "result.json";

    private static readonly JsonSerializerOptions json = new() { IncludeFields = true };

    public static void Run(Action body) => Launch(body);

    public static T Run<T>(Func<T> body) => JsonSerializer.Deserialize<T>(Launch(body), json)!;

    /// <summary>The child's side: calls the lambda described in the folder, and leaves its result there.</summary>
    internal static int Serve(string folder)
    {
        Platform.DataFolder = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        var request = JsonSerializer.Deserialize<Request>(File.ReadAllText(Path.Combine(folder, REQUEST)))!;
        var method = Assembly.Load(request.Assembly).ManifestModule.ResolveMethod(request.MethodToken)!;
        try
        {
            var closure = method.IsStatic ? null : Unpack(request.Captured, method.DeclaringType!);
            var result = method.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, null, null);
            File.WriteAllText(Path.Combine(folder, RESULT), JsonSerializer.Serialize(result, json));
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    private static string Launch(Delegate body)
    {
        var folder = Directory.CreateTempSubdirectory("velquist-");
        try
        {
            var assembly = body.Method.Module.Assembly;
            var request = new Request(assembly.FullName!, body.Method.MetadataToken, Pack(body.Target, body.Method.DeclaringType!));
            File.WriteAllText(Path.Combine(folder.FullName, REQUEST), JsonSerializer.Serialize(request));

            // With the caller's own list of dependencies, the child finds the test libraries too.
            string[] arguments =
            [
                "exec", "--depsfile", Path.ChangeExtension(assembly.Location, "deps.json"),
                typeof(Fresh).Assembly.Location, COMMAND, folder.FullName,
            ];
            var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
            using var child = Process.Start(new ProcessStartInfo(host, arguments) { RedirectStandardError = true })!;
            var errors = child.StandardError.ReadToEnd();
            child.WaitForExit();
            return child.ExitCode == 0
                ? File.ReadAllText(Path.Combine(folder.FullName, RESULT))
                : throw new InvalidOperationException($"The fresh game exited with {child.ExitCode}.\n{errors}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static bool IsClosure(Type type) => type.Name.StartsWith('<');

    // The compiler also caches delegates in a closure; those it will make again.
    private static IEnumerable<FieldInfo> Captures(Type closure) =>
        closure.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)));

    private static JsonNode? Pack(object? value, Type type) => value is not null && IsClosure(type)
        ? new JsonObject(Captures(type).Select(field => KeyValuePair.Create(field.Name, Pack(field.GetValue(value), field.FieldType))))
        : JsonSerializer.SerializeToNode(value, type, json);

    private static object? Unpack(JsonNode? packed, Type type)
    {
        if (packed is null || !IsClosure(type))
        {
            return packed.Deserialize(type, json);
        }

        var closure = Activator.CreateInstance(type);
        foreach (var field in Captures(type))
        {
            field.SetValue(closure, Unpack(packed[field.Name], field.FieldType));
        }

        return closure;
    }

    private sealed record Request(string Assembly, int MethodToken, JsonNode? Captured);
}
