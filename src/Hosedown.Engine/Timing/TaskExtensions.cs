namespace Hosedown.Engine.Timing;

/// <summary>Running a task that nobody waits for.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run on by itself; if it fails, the failure is logged instead of lost.</summary>
    public static void Forget(this Task task)
    {
        if (!task.IsCompletedSuccessfully)
        {
            _ = Watch(task, Application.Current.Log);
        }
    }

    private static async Task Watch(Task task, Log log)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Being cancelled is an ordinary way to end.
        }
        catch (Exception exception)
        {
            log.Error(exception);
        }
    }
}
