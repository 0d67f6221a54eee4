/*
 * Bakes the jobs that the journal does not yet hold and tells whether they all succeeded. Run
 * starts a task for each one at once; RunAfter then waits for the job's prerequisites, takes a
 * core, runs the job and records it. A failure travels as a false result, not as an exception, so
 * unrelated jobs carry on.
 */
using System.Diagnostics;

namespace Trimora.Art.Baking;

/// <summary>Runs jobs in their order, one on each core.</summary>
sealed class BakeRunner(ContentWriter content, BakeJournal journal)
{
    readonly SemaphoreSlim cores = new(Environment.ProcessorCount);

    /// <summary>False when a job failed. Only the jobs that wait for it are given up.</summary>
    public async Task<bool> Run(IReadOnlyList<BakeJob> jobs)
    {
        var unfinished = jobs.Where(job => !journal.Has(job)).ToList();
        using var progress = new BakeProgress(jobs.Count - unfinished.Count, jobs.Count);

        var started = new List<(BakeJob Job, Task<bool> Success)>();
        foreach (var job in unfinished)
        {
            // Only jobs already started in this loop are found, hence the rule that prerequisites
            // are listed first. One that the journal holds is not waited for.
            var prerequisites = started.Where(earlier => job.After.Any(earlier.Job.AnswersTo)).Select(earlier => earlier.Success);
            started.Add((job, RunAfter([.. prerequisites], job, progress)));
        }

        return await AllSucceed(started.Select(entry => entry.Success));
    }

    static async Task<bool> AllSucceed(IEnumerable<Task<bool>> tasks) => !(await Task.WhenAll(tasks)).Contains(false);

    async Task<bool> RunAfter(Task<bool>[] prerequisites, BakeJob job, BakeProgress progress)
    {
        if (!await AllSucceed(prerequisites))
            return false;

        // The core is taken after the prerequisites finish, so waiting jobs cannot use up the
        // slots that those need.
        await cores.WaitAsync();
        try
        {
            var clock = Stopwatch.StartNew();
            await Task.Factory.StartNew(() => job.Run(content), TaskCreationOptions.LongRunning);
            journal.Add(job);
            progress.Finished(job, clock.Elapsed);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"error: baking {job.Name} failed: {exception}");
            return false;
        }
        finally
        {
            cores.Release();
        }
    }
}
