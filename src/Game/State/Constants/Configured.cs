using System.Runtime.CompilerServices;

namespace Korvallo.State;

/// <summary>Keys and addresses are settings: each is the environment variable KORVALLO_ and its name.</summary>
static class Configured
{
    const string Prefix = "KORVALLO_";

    /// <summary>Without a setting, zeros: they pass for digits, hexadecimal and letters alike, and open nothing.</summary>
    public static string Key(int length, [CallerMemberName] string name = "") => Text(new('0', length), name);

    /// <summary>Without a setting it throws: what a placeholder has enciphered, anyone can read.</summary>
    public static string Secret([CallerMemberName] string name = "") =>
        Text("", name) is { Length: > 0 } secret
            ? secret
            : throw new InvalidOperationException($"{Prefix}{name} is not set");

    /// <summary>Without a setting there is none.</summary>
    public static string Address([CallerMemberName] string name = "") => Text("", name);

    public static string Text(string placeholder, [CallerMemberName] string name = "") =>
        Environment.GetEnvironmentVariable(Prefix + name) is { Length: > 0 } setting ? setting : placeholder;
}
