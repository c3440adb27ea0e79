-- When a share was made, in seconds since 1970, so that one sent again at once is known. Older ones count as long ago.
ALTER TABLE shares ADD COLUMN sent INTEGER NOT NULL DEFAULT 0;
