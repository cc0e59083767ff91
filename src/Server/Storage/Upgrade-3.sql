-- Version 3: each reward keeps the balance that its payment left. Rewards from before have none, and count back from
-- the balance of the day.

PRAGMA user_version = 3;

ALTER TABLE Rewards ADD COLUMN BalanceAfter INTEGER;
