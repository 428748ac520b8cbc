/*
 * Puts value i of a run at i times its width from the start of the span, so the caller slices the
 * span to where the run begins. A run longer than the span throws, after the values that fit are
 * written.
 */
using System.Buffers.Binary;

namespace Velmora.Tests;

/// <summary>Writes runs of little-endian numbers, as the headers of programs for Macs and for Windows hold them.</summary>
public static class Words
{
    public static void Write16(Span<byte> at, params ReadOnlySpan<uint> words)
    {
        // The checked cast makes 0x10000 throw an OverflowException instead of being written as 0.
        for (var i = 0; i < words.Length; i++)
            BinaryPrimitives.WriteUInt16LittleEndian(at[(2 * i)..], checked((ushort)words[i]));
    }

    public static void Write32(Span<byte> at, params ReadOnlySpan<uint> words)
    {
        for (var i = 0; i < words.Length; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(at[(4 * i)..], words[i]);
    }

    public static void Write32(Span<byte> at, params ReadOnlySpan<int> words)
    {
        for (var i = 0; i < words.Length; i++)
            BinaryPrimitives.WriteInt32LittleEndian(at[(4 * i)..], words[i]);
    }

    public static void Write64(Span<byte> at, params ReadOnlySpan<ulong> words)
    {
        for (var i = 0; i < words.Length; i++)
            BinaryPrimitives.WriteUInt64LittleEndian(at[(8 * i)..], words[i]);
    }
}
