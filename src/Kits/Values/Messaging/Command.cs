namespace Mirvanta.Kits.Values.Messaging;

/// <summary>Something to be done.</summary>
public interface ICommand
{
    void Execute();
}

/// <summary>A command that keeps its last argument for its callback to read.</summary>
public interface ICommandItem : IObjectItem, ICommand
{
    object? ArgsValue { get; set; }

    Action<ICommandItem>? Action { get; set; }

    void Execute(object? args)
    {
        ArgsValue = args;
        Action?.Invoke(this);
    }

    void ICommand.Execute() => Execute(null);
}

/// <summary>A command whose argument is of one type.</summary>
public interface ICommandItem<T> : ICommandItem
{
    T? Args => ArgsValue == null ? default : (T)ArgsValue;

    void Execute(T args) => Execute(Equals(args, default(T)) ? null : (object?)args);
}

/// <summary>A command asset.</summary>
[DashboardType(tabPath: "System/Command")]
public class Command : ObjectScriptable, ICommandItem
{
    public object? ArgsValue { get; set; }

    public Action<ICommandItem>? Action { get; set; }
}

/// <summary>Reads a command's argument without knowing its type.</summary>
public static class CommandExtensions
{
    public static T? GetArgs<T>(this ICommandItem command) => command.ArgsValue is T args ? args : default;
}
