"""Adds up the per-assembly result lines of `dotnet test` into one closing line."""
import re
import sys

passed = failed = skipped = 0
for line in open(sys.argv[1], encoding="utf-8", errors="replace"):
    m = re.search(r"Failed:\s*(\d+),\s*Passed:\s*(\d+),\s*Skipped:\s*(\d+)", line)
    if m:
        failed += int(m.group(1))
        passed += int(m.group(2))
        skipped += int(m.group(3))
print(f"tests: {passed} passed, {failed} failed, {skipped} skipped")
