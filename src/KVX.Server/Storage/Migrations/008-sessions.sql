-- A device's whole balance is added once, with its session's first sync. Older sessions have had theirs.
ALTER TABLE sessions ADD COLUMN balanceTaken INTEGER NOT NULL DEFAULT 0;
UPDATE sessions SET balanceTaken = 1;

-- A session that has not been used for a while has expired. Older ones count from now.
ALTER TABLE sessions ADD COLUMN lastSeen INTEGER NOT NULL DEFAULT 0;
UPDATE sessions SET lastSeen = unixepoch();
