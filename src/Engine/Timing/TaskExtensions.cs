namespace Kelmora.Engine;

public static class TaskExtensions
{
    /// <summary>Lets a task run on unwatched, except that its failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
