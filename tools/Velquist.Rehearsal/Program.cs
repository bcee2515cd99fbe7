/*
 * Turns the command line into a walkthrough command and an exit code. The `Fresh` command and
 * `list` are matched first, since neither names a walkthrough. Anything else needs a command, a
 * known walkthrough name and options that parse before a handler is chosen. Bad usage prints the
 * help to standard error and returns 2, while the handler's verdict becomes 0 or 1.
 */
using Velquist.Rehearsal.Commands;
using Velquist.Rehearsal.Isolation;
using Velquist.Rehearsal.Playing;

const string HELP = """
    list                                     the walkthroughs
    play NAME [--shots DIR] [--every SECONDS] [--only TEXT] [--until CHECKPOINT] [--saves DIR] [--window]
                                             plays one; --only photographs just the checkpoints whose names hold TEXT
    resume NAME                              starts afresh from every save that it writes, and plays on
    monkey NAME [--seed N] [--seconds S]     random input from each of its checkpoints
    bench NAME [--sample] [--until CHECKPOINT]
                                             times it in the real window; --sample draws only near checkpoints and in zooms
    """;

if (args is [Fresh.COMMAND, var folder])
{
    return Fresh.Serve(folder);
}

if (args is ["list"])
{
    Console.WriteLine(string.Join('\n', Walkthrough.Names));
    Console.WriteLine($"{Walkthrough.Names.Count} walkthroughs");
    return 0;
}

if (args is not [var command, var name, .. var words]
    || !Walkthrough.Names.Contains(name) || CommandOptions.Parse(words) is not { } options)
{
    Console.Error.WriteLine(HELP);
    return 2;
}

// An unknown command is noticed only here, once the name and options have passed, and ends like
// other bad usage.
Func<string, CommandOptions, bool>? run = command switch
{
    "play" => PlayCommand.Run,
    "resume" => ResumeCommand.Run,
    "monkey" => MonkeyCommand.Run,
    "bench" => BenchCommand.Run,
    _ => null,
};
if (run is null)
{
    Console.Error.WriteLine(HELP);
    return 2;
}

return run(name, options) ? 0 : 1;
