namespace Orvane.Platform;

/// <summary>Advances the delayed calls and tweens once a frame, in the order in which they were made.</summary>
internal sealed class Scheduler
{
    private readonly List<Job> jobs = [];

    public void Add(Job job) => jobs.Add(job);

    public bool Contains(object owner, string name)
    {
        foreach (var job in jobs)
        {
            if (job.Matches(owner, name)) return true;
        }

        return false;
    }

    public void Cancel(object owner, string name)
    {
        foreach (var job in jobs)
        {
            if (job.Matches(owner, name)) job.Cancel();
        }
    }

    public void Run(Engine engine)
    {
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            if (!jobs[i].IsOver) engine.Guard(jobs[i], static job => job.Advance());
        }

        jobs.RemoveAll(static job => job.IsOver);
    }
}
