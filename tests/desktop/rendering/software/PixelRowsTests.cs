/*
 * Copies one rectangle between two pinned byte buffers of equal or different pitch, then compares
 * each target byte with its source inside the rectangle and with zero outside it.
 */
using System.Runtime.InteropServices;
using Zubel.Desktop;

namespace Zubel.Tests;

public sealed class PixelRowsTests
{
    [Theory]
    [InlineData(32, 32)]
    [InlineData(32, 40)]
    [InlineData(40, 32)]
    public void ARectangleReachingTheLastRowFromTheRightIsCopiedAloneAndNothingPastIt(int fromPitch, int toPitch)
    {
        // 20 + 12 is 32, so the rectangle touches the right edge at a pitch of 32 and leaves 8
        // bytes after it at 40.
        const int rows = 4, left = 20, top = 1, width = 12;
        // The values run from 1 up, so a copied byte can't pass for an untouched zero.
        var from = Enumerable.Range(0, fromPitch * rows).Select(i => (byte)(i % 251 + 1)).ToArray();
        // Room past the last row, where a copy of whole rows from the rectangle's first pixel would end.
        var to = new byte[toPitch * rows + left];
        var (source, target) = (GCHandle.Alloc(from, GCHandleType.Pinned), GCHandle.Alloc(to, GCHandleType.Pinned));
        try
        {
            PixelRows.Copy(
                source.AddrOfPinnedObject() + top * fromPitch + left, fromPitch,
                target.AddrOfPinnedObject() + top * toPitch + left, toPitch, width, rows - top);
        }
        finally
        {
            source.Free();
            target.Free();
        }

        for (var i = 0; i < to.Length; i++)
        {
            var (row, column) = (i / toPitch, i % toPitch);
            var inside = row >= top && row < rows && column >= left && column < left + width;
            Assert.Equal(inside ? from[row * fromPitch + column] : 0, to[i]);
        }
    }
}
