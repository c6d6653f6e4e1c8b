/*
 * Finds text boundaries by calling the native ICU library through function pointers. Load runs
 * once, trying library names until Api.From finds the needed symbols in one; its result, null if
 * none fits, decides IsLoaded. Boundaries then takes an iterator from IteratorFor, points it at
 * the text and walks it, marking each index. Iterators are kept per kind and locale and reused, so
 * each call must set its own text first.
 */
using System.Runtime.InteropServices;

namespace Bridgehead.Engine.Text;

/// <summary>
/// The break iterators of the system's ICU, the library that .NET itself globalises with on Linux. Its symbols carry
/// the library's major version, so each is looked up under that suffix, or bare where a build leaves it off.
/// </summary>
internal static unsafe class Icu
{
    /// <summary>
    /// These values go to ubrk_open unchanged, so they must match ICU's own numbering of iterator
    /// types.
    /// </summary>
    public const int CharacterBreaks = 0;
    public const int WordBreaks = 1;
    public const int LineBreaks = 2;

    private const int Done = -1;
    private const int NewestVersion = 99;
    private const int OldestVersion = 50;

    private static readonly Api? Library = Load();

    private static readonly Dictionary<(int Kind, string Locale), nint> Iterators = [];

    public static bool IsLoaded => Library is not null;

    /// <summary>
    /// Every boundary of the kind inside <paramref name="text"/>, marked by the index of the character after it; false
    /// when the system has no ICU.
    /// </summary>
    public static bool Boundaries(int kind, string locale, string text, bool[] marks)
    {
        // Empty text also gives false, as does an iterator that cannot be opened or given the
        // text; marks are untouched in each case.
        if (Library is not { } api || text.Length == 0)
        {
            return false;
        }

        var iterator = IteratorFor(api, kind, locale);
        if (iterator == 0)
        {
            return false;
        }

        var status = 0;
        fixed (char* characters = text)
        {
            api.SetText(iterator, characters, text.Length, &status);
            // ICU reports errors as positive codes; zero is success and negative codes are only
            // warnings.
            if (status > 0)
            {
                return false;
            }

            for (var boundary = api.First(iterator); boundary != Done; boundary = api.Next(iterator))
            {
                // The walk includes both ends: "ab cd" has line boundaries 0, 3 and 5. The last
                // equals the text's length, so it is kept only if marks has one element more than
                // the text. Marks are set but not cleared, so pass a fresh array.
                if (boundary < marks.Length)
                {
                    marks[boundary] = true;
                }
            }

            // The iterator keeps no pointer into text that may move.
            api.SetText(iterator, null, 0, &status);
        }

        return true;
    }

    private static nint IteratorFor(Api api, int kind, string locale)
    {
        if (!Iterators.TryGetValue((kind, locale), out var iterator))
        {
            var status = 0;
            var name = Marshal.StringToHGlobalAnsi(locale);
            try
            {
                iterator = api.Open(kind, (byte*)name, null, 0, &status);
            }
            finally
            {
                Marshal.FreeHGlobal(name);
            }

            // A failed open is remembered as 0, so the same kind and locale is not tried again.
            Iterators[(kind, locale)] = iterator = status > 0 ? 0 : iterator;
        }

        return iterator;
    }

    private static Api? Load()
    {
        // Counting down picks the highest version that loads and has the symbols, such as
        // libicuuc.so.74 with ubrk_open_74.
        for (var version = NewestVersion; version >= OldestVersion; version--)
        {
            if (NativeLibrary.TryLoad($"libicuuc.so.{version}", out var library) && Api.From(library, $"_{version}") is { } api)
            {
                return api;
            }
        }

        foreach (var name in (string[])["libicuuc.so", "icuuc", "icu"])
        {
            if (NativeLibrary.TryLoad(name, out var library) && Api.From(library, "") is { } api)
            {
                return api;
            }
        }

        return null;
    }

    private sealed class Api
    {
        /// <summary>
        /// The signatures must match the C functions exactly, since nothing checks the casts in
        /// From.
        /// </summary>
        public required delegate* unmanaged<int, byte*, char*, int, int*, nint> Open { get; init; }

        public required delegate* unmanaged<nint, char*, int, int*, void> SetText { get; init; }

        public required delegate* unmanaged<nint, int> First { get; init; }

        public required delegate* unmanaged<nint, int> Next { get; init; }

        public static Api? From(nint library, string suffix)
        {
            nint Symbol(string name) => NativeLibrary.TryGetExport(library, name + suffix, out var address) ? address : 0;

            var (open, setText, first, next) = (Symbol("ubrk_open"), Symbol("ubrk_setText"), Symbol("ubrk_first"), Symbol("ubrk_next"));
            // One missing symbol rejects the library, and Load moves on to the next candidate.
            return open == 0 || setText == 0 || first == 0 || next == 0
                ? null
                : new Api
                {
                    Open = (delegate* unmanaged<int, byte*, char*, int, int*, nint>)open,
                    SetText = (delegate* unmanaged<nint, char*, int, int*, void>)setText,
                    First = (delegate* unmanaged<nint, int>)first,
                    Next = (delegate* unmanaged<nint, int>)next,
                };
        }
    }
}
