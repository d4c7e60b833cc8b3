namespace Coilwalker.Engine.Core;

/// <summary>Keeps a fault local: it is logged as an error and the frame goes on.</summary>
internal static class Faults
{
    public static void Contain(Action? action, object culprit)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception, culprit);
        }
    }

    /// <summary>Takes the call's subject apart from a static lambda, so that nothing is allocated.</summary>
    public static void Contain<T>(T subject, Action<T> call)
        where T : class
    {
        try
        {
            call(subject);
        }
        catch (Exception exception)
        {
            Report(exception, subject);
        }
    }

    public static void Contain<T, TArgument>(T subject, TArgument argument, Action<T, TArgument> call)
        where T : class
    {
        try
        {
            call(subject, argument);
        }
        catch (Exception exception)
        {
            Report(exception, subject);
        }
    }

    public static void Report(Exception exception, object culprit) => Log.Error($"{culprit} failed: {exception.Message}", exception);
}
