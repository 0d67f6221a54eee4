/*
 * Reads the arguments, picks the jobs they name and runs them with a content writer and a journal.
 * The exit code is 0 when the runner succeeds, 1 when it reports failure, and 2 when the arguments
 * do not parse or a name fits no job.
 */
using System.Globalization;
using Trimora.Art;

const string Usage = """
    usage: Trimora.Art --out DIR [--journal DIR] [JOB...]
      --out DIR      the content folder to bake into
      --journal DIR  records each finished job there, and skips those already recorded
      JOB            a job's name or one segment of it ("Stickers/Hat", "Stickers", "Hat"); without any, everything is baked
    """;

// Drawings format numbers into path data, which must not follow the local decimal mark.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

if (BakeOptions.Parse(args) is not { } options)
{
    Console.Error.WriteLine(Usage);
    return 2;
}

var jobs = AllJobs.List;
// One unknown name stops the run before any job starts.
if (options.JobNames.FirstOrDefault(name => !jobs.Any(job => job.AnswersTo(name))) is { } unknown)
{
    Console.Error.WriteLine($"There is no job \"{unknown}\". The jobs are: {string.Join(", ", jobs.Select(job => job.Name))}");
    return 2;
}

var chosen = jobs.Where(job => options.JobNames.Count == 0 || options.JobNames.Any(job.AnswersTo));
var runner = new BakeRunner(new ContentWriter(options.Out), new BakeJournal(options.Journal));
return await runner.Run([.. chosen]) ? 0 : 1;
