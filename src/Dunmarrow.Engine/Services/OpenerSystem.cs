namespace Dunmarrow.Engine.Services;

/// <summary>Families of system openers that <see cref="SystemUrlOpener"/> knows.</summary>
internal enum OpenerSystem
{
    Linux,
    MacOS,
    Windows,
}
