/*
 * Finds kerning by reading the raw table at each request instead of building a map of pairs. The
 * constructor walks the lookups once and keeps the offsets of the subtables it can read. Find
 * tries these in the table's order, by coverage of the left glyph and then by pair or by class.
 * Offsets in the table are relative to the structure that holds them, so each is added to that
 * structure's own start.
 */
using System.Buffers.Binary;

namespace Forecourt.Engine;

/// <summary>Reads the pair adjustments of an OpenType glyph positioning table, which Skia does not apply.</summary>
internal sealed class KerningTable
{
    /// <summary>
    /// The four letters in one number, the first in the highest byte.
    /// </summary>
    public const uint Tag = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';

    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly byte[] table;
    private readonly List<int> subtables = [];

    public KerningTable(byte[] table)
    {
        this.table = table;
        var lookups = Word(8);
        for (var i = 0; i < Word(lookups); i++)
        {
            var lookup = lookups + Word(lookups + 2 + 2 * i);
            for (var j = 0; j < Word(lookup + 4); j++)
            {
                var (type, subtable) = (Word(lookup), lookup + Word(lookup + 6 + 2 * j));
                // An extension wraps a subtable that lies too far away for 16 bits: it holds the
                // real type and a 32-bit offset from itself, so the words 1 and 32 mean 65568.
                if (type == ExtensionLookup)
                    (type, subtable) = (Word(subtable + 2), subtable + (Word(subtable + 4) << 16 | Word(subtable + 6)));
                // Only subtables that adjust just the left advance are kept. ByPair and ByClass
                // count on this: a value is then a single word, and a pair record 4 bytes.
                if (type == PairLookup && Word(subtable + 4) == AdvanceOnly && Word(subtable + 6) == 0)
                    subtables.Add(subtable);
            }
        }
    }

    /// <summary>The change to the left glyph's advance, in font units.</summary>
    public int Find(int left, int right)
    {
        foreach (var subtable in subtables)
        {
            if (CoverageIndex(subtable + Word(subtable + 2), left) is not { } index)
                continue;
            // A list of pairs without this pair lets the search go on, whereas a class subtable
            // that covers the left glyph ends it, even with 0.
            if ((Word(subtable) == 1 ? ByPair(subtable, index, right) : ByClass(subtable, left, right)) is { } adjustment)
                return adjustment;
        }

        return 0;
    }

    private short? ByPair(int subtable, int index, int right)
    {
        var pairs = subtable + Word(subtable + 10 + 2 * index);
        // Words are read unsigned and the cast restores the sign: 65516 becomes -20.
        return FindRecord(pairs, size: 4, right, isRange: false) is { } pair ? (short)Word(pair + 2) : null;
    }

    private short ByClass(int subtable, int left, int right)
    {
        // The cells form a grid with a row for each left class. With 5 right classes, left class 2
        // and right class 3 meet in cell 13, at byte 16 + 26 = 42.
        var cell = ClassOf(subtable + Word(subtable + 8), left) * Word(subtable + 14) + ClassOf(
            subtable + Word(subtable + 10), right);
        return (short)Word(subtable + 16 + 2 * cell);
    }

    private int? CoverageIndex(int coverage, int glyph)
    {
        if (Word(coverage) == 1)
            return (FindRecord(coverage + 2, size: 2, glyph, isRange: false) - coverage - 4) / 2;
        // A range carries the index of its first glyph: if 40 to 49 start at index 7, glyph 42 has
        // index 9.
        return FindRecord(coverage + 2, size: 6, glyph, isRange: true) is { } range ? Word(range + 4) + glyph - Word(range) : null;
    }

    /// <summary>
    /// Takes either form, ranges or an array that starts at a first glyph; a glyph in neither
    /// belongs to class 0.
    /// </summary>
    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 2)
            return FindRecord(classes + 2, size: 6, glyph, isRange: true) is { } range ? Word(range + 4) : 0;
        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    /// <summary>In a counted list of records that each begin with a glyph, or with the first and last of a range.</summary>
    private int? FindRecord(int list, int size, int glyph, bool isRange)
    {
        // The list begins with its count in one word, so the records start 2 bytes in.
        for (var record = list + 2; record < list + 2 + size * Word(list); record += size)
        {
            if (glyph >= Word(record) && glyph <= Word(isRange ? record + 2 : record))
                return record;
        }

        return null;
    }

    /// <summary>
    /// OpenType numbers are big-endian. An offset beyond the table throws.
    /// </summary>
    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(offset));
}
